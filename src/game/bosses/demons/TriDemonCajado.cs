namespace Sunmantle.Game;

/// <summary>The demon with the staff, whose shots burn.</summary>
public sealed class TriDemonCajado : CastingDemon
{
    public required Template CommonBullet;

    protected override void Shoot(Vector2 muzzle, float angle) => Stage.Spawn(CommonBullet, muzzle, angle);
}
