namespace Sunmantle.Game;

/// <summary>The demon with the sceptre. Its shots pin the hero for the others; left alone, it adds a homing ball.</summary>
public sealed class TriDemonCetro : CastingDemon
{
    private const int ParalyzingShots = 2;
    private const float Push = 700;

    public required Template ParaliserBullet;
    public required Template PersecutorBall;

    protected override void Shoot(Vector2 muzzle, float angle)
    {
        if (AttackN <= ParalyzingShots)
            Stage.Spawn(ParaliserBullet, muzzle, angle).Get<RigidBody>().AddForce(Push * Angles.Direction(angle));
        else
            Stage.Spawn(PersecutorBall, muzzle, angle);
    }
}
