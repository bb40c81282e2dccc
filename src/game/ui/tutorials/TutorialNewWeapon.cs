namespace Sunmantle.Game;

/// <summary>The hint at a cracked rock: first "change weapon", then "use the axe".</summary>
public sealed class TutorialNewWeapon : Component
{
    public required Node CanvasNewWeapon;

    /// <summary>He had the axe in hand, not the sword, when he last held either in here.</summary>
    public bool BreakWall;

    public bool ChangeWeapon => !BreakWall;

    public Node ChangeWeaponMessage => CanvasNewWeapon.Child("ChangeWeapon");

    public Node UseAxeMessage => CanvasNewWeapon.Child("UseAxe");

    protected override void OnStart() => CanvasNewWeapon.Active = false;

    protected override void OnOverlap(Collider other)
    {
        if (!other.IsHero(out var hero))
            return;

        if (hero.AttackID != Player.Bow)
            BreakWall = hero.AttackID == Player.Axe;
        CanvasNewWeapon.Active = true;
        ChangeWeaponMessage.Active = ChangeWeapon;
        UseAxeMessage.Active = BreakWall;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero())
            CanvasNewWeapon.Active = false;
    }
}
