/*
 * Lists what the shop sells as plain data, with each purchase a call to a method of the shop.
 * ShopPanel turns each entry into a row and passes the running MercantCanvas to Buy on a click, so
 * the static lists hold no shop of their own and can serve one scene after another.
 */
namespace Sunmantle.Scenes;

/// <summary>One entry of the shop: its picture, its name, what it gives, and the purchase.</summary>
internal sealed record Ware(string Icon, string Name, string Gives, Action<MercantCanvas> Buy)
{
    /// <summary>
    /// The order here is the order of the rows and of the shop's ItemsBtns, so moving an entry
    /// moves its button's index too.
    /// </summary>
    public static IReadOnlyList<Ware> Refills { get; } =
    [
        new("life", "Heart", "Heals one point of life", shop => shop.BuyOneLife()),
        new("all-life", "Healing flask", "Heals all your life", shop => shop.BuyAllLife()),
        new("mana", "Mana drop", "Restores one point of mana", shop => shop.BuyOneMana()),
        new("all-mana", "Mana flask", "Restores all your mana", shop => shop.BuyAllMana()),
        new("golden", "Sun spark", "Restores one golden charge", shop => shop.BuyOneGolden()),
        new("all-golden", "Sun flask", "Restores all your charges", shop => shop.BuyAllGolden()),
    ];

    /// <summary>
    /// Seven entries leave the grid's last right-hand place free.
    /// </summary>
    public static IReadOnlyList<Ware> Upgrades { get; } =
    [
        new("more-life", "Stout heart", "One more point of life", shop => shop.UpgradeLifeLimit()),
        new("more-mana", "Deep well", "Raises your limit of mana", shop => shop.UpgradeManaLimit()),
        new("more-golden", "Twin suns", "Hold one more golden charge", shop => shop.UpgradeGoldenLimit()),
        new("golden-time", "Long day", "The golden form lasts longer", shop => shop.UpgradeTimeGolden()),
        new("purse", "Lucky purse", "Coins are worth more", shop => shop.UpgradeCoinDrop()),
        new("shield", "Guardian charm", "Stay safe longer after a hit", shop => shop.UpgradeInvencibleTime()),
        new("clover", "Four-leaf clover", "Monsters drop more orbs", shop => shop.UpgradeItemDrop()),
    ];
}
