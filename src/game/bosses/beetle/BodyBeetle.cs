namespace Sunmantle.Game;

/// <summary>What the hit parts of the beetle's two forms share: they cry out for it, and a blow shakes the view.</summary>
public abstract class BodyBeetle<TBoss> : BossBody<TBoss> where TBoss : BossController
{
    protected override int BarTotal => MoltingBoss.BothLives;

    protected abstract AudioClip[] Voice { get; }

    protected override void OnFrame()
    {
        if (IsBeaten && TimeHit == JustHit)
            Boss.PlayDeathSound(Voice);
        base.OnFrame();
    }

    protected override void TakeHit(int lifeLost)
    {
        Boss.PlayHitSound(Voice);
        base.TakeHit(lifeLost);
    }

    protected override void OnBlow() => Boss.ShakeCamera();
}
