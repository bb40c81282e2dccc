namespace Sunmantle.Game;

/// <summary>Tells the scythe demon when the hero is near enough to swing at.</summary>
public sealed class TDemonFoiceSensor : Component
{
    public required TriDemonFoice TDF;

    protected override void OnOverlap(Collider other) => TDF.PlayerPresence |= other.IsHero();

    protected override void OnOverlapEnd(Collider other) => TDF.PlayerPresence &= !other.IsHero();
}
