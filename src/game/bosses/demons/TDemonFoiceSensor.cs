namespace Sunmantle.Game;

/// <summary>Tells the scythe demon when the hero is near enough to swing at.</summary>
public sealed class TDemonFoiceSensor : Component
{
    public required TriDemonFoice TDF;

    protected override void OnTriggerStay(Collider other) => TDF.PlayerPresence |= other.IsHero();

    protected override void OnTriggerExit(Collider other) => TDF.PlayerPresence &= !other.IsHero();
}
