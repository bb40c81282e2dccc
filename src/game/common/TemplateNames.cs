namespace Sunmantle.Game;

/// <summary>The templates that behaviours ask the catalog for, instead of being handed them.</summary>
public static class TemplateNames
{
    public const string GoldCoin = "GoldCoin";
    public const string SilverCoin = "SilverCoin";
    public const string BronzeCoin = "BronzeCoin";
    public const string LifeOrb = "LifeOrb";
    public const string ManaOrb = "ManaOrb";
    public const string GoldenOrb = "GoldenOrb";
    public const string CoinSparkle = "GetCoinEffect";
    public const string BottleSparkle = "GetManaEffect";
    public const string Burst = "burst";
    public const string AcidSplash = "BurstAcidBall";
    public const string FireSplash = "BurstEnemyFire";
}
