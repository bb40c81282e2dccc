namespace Sunmantle.Game;

/// <summary>The beetle's shell: the upper half of the life bar.</summary>
public sealed class BodyGiantBeetle : BodyBeetle<GiantBeetle>
{
    protected override int FullLife => MoltingBoss.BothLives;

    protected override int EndLife => MoltingBoss.HalfLife;

    protected override AudioClip[] Voice => Boss.SoundHit;
}
