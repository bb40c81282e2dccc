namespace Sunmantle.Game;

/// <summary>What a monster leaves behind: a coin and, rarely, an orb. Bosses shed a shower of coins.</summary>
public sealed class LootSpawn : Component
{
    private const float OrbOdds = 0.01f;
    private const float ShowerInterval = 0.1f;

    public float SpecialSpawnTime;

    // The first two levels teach the basics, and drop no life or golden orbs.
    private bool IsInFirstLevels => Stage.SceneName is "Level_A_001" or "Level_A_002";

    public void Spawn()
    {
        SpawnCoins();
        SpawnItens();
        Stage.Find(Names.Canvas)?.Get<ManagerUI>().NKilledMonster += 1;
    }

    /// <summary>One frame of a coin shower.</summary>
    public void SpecialSpawn()
    {
        if (SpecialSpawnTime == 0)
            SpawnCoins();
        SpecialSpawnTime += DeltaTime;
        if (SpecialSpawnTime >= ShowerInterval)
            SpecialSpawnTime = 0;
    }

    private void SpawnCoins() =>
        Stage.Spawn("GoldCoin", Node.Position, Node.Angle).Get<RigidBody>().Velocity = new(Random.Range(-1, 1), 1);

    private void SpawnItens()
    {
        var roll = Random.Range(0, Stage.Save.TempItemDrop == 1 ? 0.5f : 1);
        var orb = roll switch
        {
            < OrbOdds => IsInFirstLevels ? null : "LifeOrb",
            < 2 * OrbOdds => "ManaOrb",
            < 3 * OrbOdds => IsInFirstLevels ? null : "GoldenOrb",
            _ => null,
        };
        if (orb is not null)
            Stage.Spawn(orb, Node.Position, Node.Angle);
    }
}
