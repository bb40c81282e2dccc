namespace Sunmantle.Game;

/// <summary>What a monster leaves behind: a coin and, rarely, an orb. Bosses shed a shower of coins.</summary>
public sealed class LootSpawn : Component
{
    private const float OrbOdds = 0.01f;
    private const float UpgradedLuck = 2;
    private const float ShowerInterval = 0.1f;

    public float SpecialSpawnTime;

    // The first two levels teach the basics, and drop no life or golden orbs.
    private bool IsInFirstLevels => Stage.SceneName is SceneNames.FirstLevel or SceneNames.SecondLevel;

    // A scene without a HUD has no save and no count to keep, but its monsters still die and drop their loot.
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
        Stage.Spawn(TemplateNames.GoldCoin, Node).Get<RigidBody>().Velocity = new(Random.Range(-1, 1), 1);

    private void SpawnItens()
    {
        var isLucky = Stage.Find(Names.Canvas)?.Get<SaveLoad>().TempItemDrop == 1;
        var roll = Random.Range(0, isLucky ? 1 / UpgradedLuck : 1);
        var orb = roll switch
        {
            < OrbOdds => IsInFirstLevels ? null : TemplateNames.LifeOrb,
            < 2 * OrbOdds => TemplateNames.ManaOrb,
            < 3 * OrbOdds => IsInFirstLevels ? null : TemplateNames.GoldenOrb,
            _ => null,
        };
        if (orb is not null)
            Stage.Spawn(orb, Node);
    }
}
