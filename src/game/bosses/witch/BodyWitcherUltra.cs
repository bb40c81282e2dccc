namespace Sunmantle.Game;

/// <summary>The owl's hit part: the lower half of the life bar, closed for as long as she reels from a hit.</summary>
public sealed class BodyWitcherUltra : BossBody<WitcherUltra>
{
    protected override int FullLife => MoltingBoss.HalfLife;

    protected override int BarTotal => MoltingBoss.BothLives;

    protected override float HitWindow => WitcherUltra.ReactionLength;

    protected override void OnBlow() => Boss.ShakeCamera();
}
