namespace Sunmantle.Game;

/// <summary>The spells that the witch's second form chooses among.</summary>
public enum OwlAction
{
    None,
    SpawnMonster,
    DirectionalShoot,
    Lightning,
}
