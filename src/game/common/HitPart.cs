namespace Sunmantle.Game;

/// <summary>The hittable part of a monster or boss. After a hit it is closed for a moment, so one swing counts once.</summary>
public abstract class HitPart : Component
{
    protected const float JustHit = 0.0001f;

    public int Life;

    /// <summary>0 while hits are accepted; otherwise the time since the last one.</summary>
    public float TimeHit;

    protected abstract float HitWindow { get; }

    protected bool IsOpenToHits => TimeHit == 0;

    /// <summary>What the hero's blow is worth. His shots can outlive him, and then count as the plainest blow.</summary>
    protected int HeroDamage => Stage.Hero?.Damage ?? 1;

    /// <returns>Whether the window is still running.</returns>
    protected bool AdvanceHitWindow()
    {
        TimeHit = TimeHit > 0 && TimeHit < HitWindow ? TimeHit + DeltaTime : 0;
        return TimeHit != 0;
    }
}
