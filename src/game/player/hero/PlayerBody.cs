/*
 * Turns contacts of the hero's collider into damage, freezing, camera limits and entry into water.
 * OnOverlapStart takes a new contact and OnOverlap one that lasts; both hand the collider to
 * Suffer, which asks P.Hurt whether a life point is lost. While P.IsMantled is true both return
 * before Suffer and the water test.
 */
namespace Sunmantle.Game;

/// <summary>The hero's hit box: every harm reaches him through it, and so do water and camera zones.</summary>
public sealed class PlayerBody : Component
{
    private const string AcidBall = ShotNames.Common + Template.CloneSuffix;
    private const string BatAcidBall = ShotNames.Bat + Template.CloneSuffix;
    private const string PersecutorBall = ShotNames.Homing + Template.CloneSuffix;
    private const string BeetleBullet = ShotNames.Burr + Template.CloneSuffix;

    public required Player P;

    protected override void OnOverlapStart(Collider other)
    {
        if (P.IsMantled)
            return;

        if (Suffer(other) && other.Name is AcidBall or BatAcidBall or PersecutorBall or BeetleBullet)
        {
            Stage.Spawn(TemplateNames.AcidSplash, Node.Position, Random.ImpactAngle());
            other.Node.Remove();
        }

        if (other.Tag == Tags.Water)
            P.EnterWater();
    }

    protected override void OnOverlap(Collider other)
    {
        // Set ahead of the mantle test, so the flag follows a mantled hero too; OnOverlapEnd
        // clears it without that test as well.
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

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Tag == Tags.CameraLimit)
            P.CameraLimit = false;
    }

    /// <returns>Whether the touch cost a life point.</returns>
    private bool Suffer(Collider other)
    {
        // Ice goes by name and comes before the damage tests, so it freezes him even when the
        // touch costs nothing.
        if (!P.Win && other.Name.Contains(ShotNames.Ice))
            P.Freezed = true;
        if (other.Tag != Tags.EnemyAttack || P.TimeShockSpell != 0 || !P.Hurt())
            return false;

        Stage.LevelCamera.ShakeCamera = true;
        return true;
    }
}
