namespace Sunmantle.Game;

/// <summary>The body of what climbs out of the beetle's shell: the lower half of the life bar.</summary>
public sealed class BodyGiantBeetleUltra : BodyBeetle<GiantBeetleUltra>
{
    protected override int FullLife => MoltingBoss.HalfLife;

    protected override AudioClip[] Voice => Boss.SoundHit;

    protected override void OnStart()
    {
        base.OnStart();
        Boss.ShowLifeBar(true);
    }
}
