namespace Sunmantle.Game;

/// <summary>Loot that jumps out of a monster or a prop and lasts a few seconds: a coin, or an orb that seeks the hero.</summary>
public sealed partial class Coin : Component
{
    private const float Lifetime = 5;
    private const float Kick = 300;
    private const int BaseValue = 4;
    private const int UpgradedValue = 6;

    public required RigidBody Body;

    /// <summary>What the coin is worth, whatever its metal.</summary>
    public int CoinValue;

    private bool isTaken;

    protected override void OnStart()
    {
        MaxTimeToGo = Random.Range(ShortestFall, LongestFall);
        Body.AddForce(new Vector2(Random.Range(-2f, 2f), Random.Range(0.5f, 1.5f)) * Kick);
        Node.Remove(Lifetime);
        CoinValue = Stage.Find(Names.Canvas)?.Get<SaveLoad>().TempCoinDrop == 1 ? UpgradedValue : BaseValue;
    }

    protected override void OnOverlap(Collider other)
    {
        if (IsOrb || isTaken || !other.IsHero())
            return;

        isTaken = true;
        Stage.Spawn(TemplateNames.CoinSparkle, Node.Position, Random.ImpactAngle());
        Bank(Stage.Save);
        Node.Remove();
    }

    private void Bank(SaveLoad save)
    {
        save.LoadFile(save.SlotInUse);
        save.TempCoin += CoinValue;
        Stage.Hud.ShowCoins();
        save.SaveFile(save.SlotInUse);

        // The card shop keeps a balance of its own.
        Stage.Preferences.SetInt(PrefKeys.Coins, Stage.Preferences.GetInt(PrefKeys.Coins) + CoinValue);
    }
}
