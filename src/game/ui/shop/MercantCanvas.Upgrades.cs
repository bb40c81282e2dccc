/*
 * Sells the permanent upgrades. An Upgrade value doubles as the index of its price and its button,
 * and TierOf maps it to the field of SL that records the purchase. ConfigureUpgradePrices and Buy
 * both ask ObstacleTo, so the list and the sale follow the same rules. Buy reloads the slot,
 * checks, raises the tier, charges the coins, applies the upgrade to a living hero and redraws the
 * shop.
 */
using System.Collections.Immutable;

namespace Sunmantle.Game;

// Upgrades, which are bought once and kept in the save.
public sealed partial class MercantCanvas
{
    // Both in the order of Upgrade.
    public static readonly ImmutableArray<int> UpgradePrices = [2000, 2000, 2000, 2000, 2000, 2000, 2000];
    public required Button[] UpgradeBtns;

    /// <summary>What can be bought for good, in the order of the shop's list.</summary>
    private enum Upgrade
    {
        LifeLimit,
        ManaLimit,
        /// <summary>
        /// ObstacleTo compares against this value, so the three limits have to stay at the front of
        /// the list.
        /// </summary>
        GoldenLimit,
        TimeGolden,
        CoinDrop,
        InvencibleTime,
        ItemDrop,
    }

    public void UpgradeLifeLimit() => Buy(Upgrade.LifeLimit);

    public void UpgradeManaLimit() => Buy(Upgrade.ManaLimit);

    public void UpgradeGoldenLimit() => Buy(Upgrade.GoldenLimit);

    public void UpgradeTimeGolden() => Buy(Upgrade.TimeGolden);

    public void UpgradeCoinDrop() => Buy(Upgrade.CoinDrop);

    public void UpgradeInvencibleTime() => Buy(Upgrade.InvencibleTime);

    public void UpgradeItemDrop() => Buy(Upgrade.ItemDrop);

    public void ConfigureUpgradePrices()
    {
        foreach (var (index, button) in UpgradeBtns.Index())
        {
            var obstacle = ObstacleTo((Upgrade)index);
            ShowPrice(button, UpgradePrices[index], obstacle);
            // Lack of coins is no obstacle: the price stays visible and only the button goes off.
            button.Interactable = obstacle is null && SL.TempCoin >= UpgradePrices[index];
        }
    }

    /// <summary>
    /// CoinDrop and ItemDrop have no case, as they change nothing on the hero here; for them Buy
    /// only raises the tier in SL.
    /// </summary>
    private static void TakeEffect(Upgrade upgrade, Player hero)
    {
        switch (upgrade)
        {
            case Upgrade.LifeLimit:
                hero.Life = Player.UpgradedPoints;
                break;
            case Upgrade.ManaLimit:
                hero.ManaIndex = Player.UpgradedPoints;
                break;
            case Upgrade.GoldenLimit:
                hero.Golden = Player.UpgradedCharges;
                break;
            case Upgrade.TimeGolden:
                hero.MaxTimeGolden = Player.UpgradedGoldenTime;
                // A hero with 0 charges gets one, and a hero with more keeps them.
                hero.Golden = Math.Max(hero.Golden, 1);
                break;
            case Upgrade.InvencibleTime:
                hero.MaxFlickDamage = Player.UpgradedFlickers;
                break;
        }

        hero.MUI.ConfigureUI();
    }

    // A power that he has not found yet cannot be raised. The files of the second and third slot have room only for the
    // three limits.
    private string? ObstacleTo(Upgrade upgrade)
    {
        if (TierOf(upgrade) >= 1)
            return "Owned";
        if (PowerOf(upgrade) is { } power && !IsFound(power))
            return NotFoundYet;
        // Slots count from 0. In slot 1, LifeLimit passes this test, while CoinDrop is refused.
        return SL.SlotInUse != 0 && upgrade > Upgrade.GoldenLimit ? "First slot only" : null;
    }

    private static Gauge? PowerOf(Upgrade upgrade) => upgrade switch
    {
        Upgrade.ManaLimit => Gauge.Mana,
        Upgrade.GoldenLimit or Upgrade.TimeGolden => Gauge.Golden,
        _ => null,
    };

    /// <summary>
    /// Returns a reference, so the increment in Buy changes the field in SL itself. A new upgrade
    /// needs its own case, or it would share the field of ItemDrop.
    /// </summary>
    private ref int TierOf(Upgrade upgrade)
    {
        switch (upgrade)
        {
            case Upgrade.LifeLimit:
                return ref SL.TempLife;
            case Upgrade.ManaLimit:
                return ref SL.TempMana;
            case Upgrade.GoldenLimit:
                return ref SL.TempGolden;
            case Upgrade.TimeGolden:
                return ref SL.TempGoldenTLimit;
            case Upgrade.CoinDrop:
                return ref SL.TempCoinDrop;
            case Upgrade.InvencibleTime:
                return ref SL.TempInvTime;
            default:
                return ref SL.TempItemDrop;
        }
    }

    private void Buy(Upgrade upgrade)
    {
        // Coins and tiers are read afresh, so that a stale working copy cannot decide the sale.
        SL.LoadFile(SL.SlotInUse);
        var price = UpgradePrices[(int)upgrade];
        // Exactly 2000 coins are enough for a price of 2000; 1999 end the purchase with nothing
        // changed.
        if (SL.TempCoin < price || ObstacleTo(upgrade) is not null)
            return;

        PlaySound(UiSound.Confirm);
        TierOf(upgrade)++;
        ConsumeCoin(price);
        if (P is { IsDead: false } hero)
            TakeEffect(upgrade, hero);
        ShowWares();
    }
}
