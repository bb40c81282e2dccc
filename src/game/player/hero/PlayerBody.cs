namespace Sunmantle.Game;

/// <summary>The hero's hit box: every harm reaches him through it, and so do water and camera zones.</summary>
public sealed class PlayerBody : Component
{
    private const string AcidBall = "AcidBall(Clone)";
    private const string BatAcidBall = "BatAcidBall(Clone)";
    private const string PersecutorBall = "PersecutorBall(Clone)";
    private const string BeetleBullet = "BeetleBullet(Clone)";
    private const string FreezingShot = "IceBall";

    public required Player P;

    protected override void OnTriggerEnter(Collider other)
    {
        if (P.IsMantled)
            return;

        if (Suffer(other) && other.Name is AcidBall or BatAcidBall or PersecutorBall or BeetleBullet)
        {
            Stage.Spawn("BurstAcidBall", Node.Position, Random.ImpactAngle());
            other.Node.Remove();
        }

        if (other.Tag == Tags.Water)
            P.EnterWater();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.CameraLimit)
            P.CameraLimit = true;
        if (P.IsMantled)
            return;

        Suffer(other);
        if (other.Name is AcidBall or BatAcidBall)
        {
            Stage.LevelCamera.ShakeCamera = true;
            other.Node.Remove();
        }

        // He dived in golden, and the mantle has just worn off.
        if (other.Tag == Tags.Water && !P.InWater)
            P.EnterWater();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.CameraLimit)
            P.CameraLimit = false;
    }

    /// <returns>Whether the touch cost a life point.</returns>
    private bool Suffer(Collider other)
    {
        if (!P.Win && other.Name.Contains(FreezingShot))
            P.Freezed = true;
        if (other.Tag != Tags.EnemyAttack || P.TimeShockSpell != 0 || !P.Hurt())
            return false;

        Stage.LevelCamera.ShakeCamera = true;
        return true;
    }
}
