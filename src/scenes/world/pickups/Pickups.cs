/*
 * Makes coins and orbs, the bottles that a map sets down, and the sparkle effects. Coins and orbs
 * share AddLoot, which gives them a body, a solid box and the Coin behaviour. AddOrb then marks
 * that Coin as an orb, and the template sets the flag for its kind. Bottles get a trigger but
 * neither body nor solid.
 */
namespace Sunmantle.Scenes;

/// <summary>Coins, orbs and bottles. Each node is at the middle of its picture.</summary>
public static class Pickups
{
    private const float LootSize = 0.8f;

    // Wider than the coin, so that running past one is enough.
    private const float CoinReach = 1.4f;
    /// <summary>
    /// Half the height of a bottle's trigger. The map lifts the node by the same amount, so the
    /// trigger's foot is on the spot.
    /// </summary>
    private const float BottleLift = 0.9f;
    private const int Glints = 2;

    public static readonly Template GoldCoin = CoinOf(TemplateNames.GoldCoin, "pickups/coin");
    public static readonly Template SilverCoin = CoinOf(TemplateNames.SilverCoin, "pickups/coin@silver");
    public static readonly Template BronzeCoin = CoinOf(TemplateNames.BronzeCoin, "pickups/coin@bronze");

    /// <summary>
    /// AddOrb hands back the Coin so that each orb template can set its one kind on it.
    /// </summary>
    public static readonly Template LifeOrb = new(TemplateNames.LifeOrb, orb => AddOrb(orb, "pickups/orb@life").LifeOrb = true);
    public static readonly Template ManaOrb = new(TemplateNames.ManaOrb, orb => AddOrb(orb, "pickups/orb").ManaOrb = true);
    public static readonly Template GoldenOrb =
        new(TemplateNames.GoldenOrb, orb => AddOrb(orb, "pickups/orb@golden").GoldenOrb = true);

    [MapClass(Lift = BottleLift)]
    public static readonly Template ManaBottle = BottleOf("ManaBottle", Manabottle.Mana);

    [MapClass(Lift = BottleLift)]
    public static readonly Template LifeBottle = BottleOf("LifeBottle", Manabottle.Life);

    [MapClass(Lift = BottleLift)]
    public static readonly Template GoldenBottle = BottleOf("GoldenBottle", Manabottle.Golden);

    public static readonly Template CoinEffect =
        new(TemplateNames.CoinSparkle, effect => AddSparkle(effect, "pickups/sparkle", effect.Sounds("world/coin", 3)));

    public static readonly Template BottleEffect =
        new(TemplateNames.BottleSparkle, effect => AddSparkle(effect, "pickups/sparkle@bottle", [effect.Sound("world/bottle")]));

    private static Template CoinOf(string name, string figure) => new(name, coin =>
    {
        var solid = AddLoot(coin, figure, new RigidBody { GravityScale = 2.5f, Drag = 1.2f });
        solid.Bounciness = 0.5f;
        // The solid is 0.8 wide and this trigger 1.4, so it reaches 0.3 further on every side. It
        // is on a child, and ReportsTo names the coin's node because the Coin behaviour is there.
        coin.AddChild("Reach").AddTrigger(CoinReach, CoinReach).ReportsTo = coin;
    });

    // Light and well damped: it outruns the hero, yet cannot go into orbit round him.
    private static Coin AddOrb(Node node, string figure)
    {
        AddLoot(node, figure, new RigidBody { Mass = 0.4f, Drag = 4, GravityScale = 1.5f });
        var orb = node.Get<Coin>();
        orb.IsOrb = true;
        // The glints are made along with the orb and start inactive.
        orb.Brilhos = [.. Enumerable.Range(0, Glints).Select(_ => AddGlint(node))];
        return orb;
    }

    private static BoxCollider AddLoot(Node node, string figure, RigidBody body)
    {
        node.Layer = Layers.Loot;
        node.Add(new Coin { Body = node.Add(body) });
        node.AddFigure(figure, Planes.Effects);
        // Returned so that CoinOf can make the box bounce. AddOrb ignores it, so orbs keep the
        // default bounciness.
        return node.AddSolid(LootSize, LootSize);
    }

    private static BrilhoOrb AddGlint(Node orb)
    {
        var glint = orb.AddChild("Brilho");
        glint.AddFigure("pickups/glint", Planes.Effects, -1);
        glint.Active = false;
        return glint.Add<BrilhoOrb>();
    }

    private static Template BottleOf(string name, int type) => new(name, bottle =>
    {
        // The same type goes to the animation and to the behaviour, so that the picture matches
        // what the bottle holds.
        bottle.AddFigure("pickups/bottle", Planes.Objects, 1).Set(BottleAnimation.Type, type);
        bottle.AddTrigger(1.2f, 2 * BottleLift);
        bottle.Add(new Manabottle { BottleType = type, Audio = bottle.Sound("world/bottle") });
    });

    private static void AddSparkle(Node effect, string figure, AudioClip[] sounds)
    {
        effect.AddFigure(figure, Planes.Effects, 1);
        effect.Add<AudioSource>();
        effect.Add(new GetCoinEffect { Sound = sounds });
    }
}
