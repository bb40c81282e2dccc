namespace Sunmantle.Game;

/// <summary>On a summoned monster: its end counts for the arena that the hero entered last.</summary>
public sealed class MonsterKillCounter : Component
{
    protected override void OnRemove() => Stage.Hero?.KCounter.IfPresent()?.CountKill();
}
