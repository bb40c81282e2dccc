namespace Sunmantle.Scenes;

/// <summary>The monsters that fly. They have no solid body and pass through the ground.</summary>
public static class Flyers
{
    // Just enough to bring it back down to its height after a swoop has lifted it.
    private const float AirMonsterGravity = 0.04f;

    public static readonly Template AirMonster = new("AirMonster", root =>
    {
        var monster = root.AddFlyer(
            kit => new AirMonster { Kit = kit }, it => new BodyAirMonster { Controller = it }, "air-monster", new(2.4f, 2));
        monster.Body.GravityScale = AirMonsterGravity;
        monster.FloorCheck = root.AddChild("FloorCheck", -2);
        monster.FloorCheck2 = root.AddChild("FloorCheck2", 2);
        var feeler = root.Child(0).AddChild("GroundChecker", 0, -1.5f);
        feeler.AddTrigger(0.6f, 3);
        monster.GC = feeler.Add<GroundChecker>();
        root.AddSight(14, 9, 0, -3);
    });

    public static readonly Template Bat = new("Bat", root =>
    {
        root.AddFlyer(
            kit => new Bat
            {
                Kit = kit,
                MagicBall = Shots.BatAcidBall,
                ShooterPoint = root.Child(0).AddChild("Shooter", -0.9f, -0.4f),
            },
            it => new BatBody { Controller = it }, "bat", new(1.8f, 1.8f));
    });

    public static readonly Template GreenSkull = new("GreenSkull", root =>
        root.AddFlyer(
            kit => new GreenSkull { Kit = kit }, it => new GreenSkullBody { Controller = it },
            "green-skull", new(1.6f, 1.6f), attackSound: false));

    public static readonly Template Crow = new("Crow", root =>
    {
        root.AddFlyer(kit => new Crow { Kit = kit }, it => new CrowBody { C = it }, "crow", new(2, 1.5f));
        root.AddSight(20, 14, -9);
    });

    [MapClass("AirMonster")]
    public static Node PlaceAirMonster(MapObject spot)
    {
        // One that stands guard never beats back up, so it has no weight at all.
        var monster = spot.PlaceGuard<AirMonster>(AirMonster);
        if (monster.Stoped)
            monster.Body.GravityScale = 0;
        return monster.Node;
    }

    [MapClass("Bat")]
    public static Node PlaceBat(MapObject spot) => spot.PlaceMonster<Bat>(Bat).Node;

    [MapClass("GreenSkull")]
    public static Node PlaceGreenSkull(MapObject spot) => spot.PlaceMonster<GreenSkull>(GreenSkull).Node;

    [MapClass("Crow")]
    public static Node PlaceCrow(MapObject spot)
    {
        var crow = spot.PlaceMonster<Crow>(Crow).Node;
        crow.LocalScale = new(spot.Bool("right") ? -1 : 1, 1);
        return crow;
    }

    // The trigger on the root is what an arrow ends on.
    private static T AddFlyer<T>(
        this Node root, Func<MonsterKit, T> make, Func<T, Component> hitPartOf, string kind, Vector2 size,
        bool attackSound = true)
        where T : MonsterController
    {
        root.AddTrigger(size.X, size.Y);
        return root.AddMonster(make, hitPartOf, kind, size, attackSound);
    }
}
