/*
 * Replaces the shared hit test with one by name, so that only arrows and the hero's attack
 * collider cost life, and shows the eyes shut while no hit is accepted.
 */
namespace Sunmantle.Game;

/// <summary>The slit in the huge armor's visor. Blades and arrows get through it; spells do not.</summary>
public sealed class EyesHugeArmor : BossBody<HugeArmor>
{
    private const int ArrowDamage = 4;

    protected override float HitWindow => 1;

    protected override void OnStart()
    {
        base.OnStart();
        Boss.ShowLifeBar(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Boss.Anim.Set(ArmorAnimation.EyesShut, !IsOpenToHits);
    }

    protected override void OnOverlap(Collider other)
    {
        var isArrow = other.Name.Contains(nameof(Arrow));
        if (!IsOpenToHits || !(isArrow || other.Name.Contains(nameof(Player.ColliderAttack))))
            return;

        Boss.ShakeCamera();
        // Capped at what is left: arrows alone take 10 to 6, 2 and 0.
        TakeHit(isArrow ? Math.Min(ArrowDamage, Life) : LifePerHit);
        if (isArrow)
            other.Node.Remove();
    }
}
