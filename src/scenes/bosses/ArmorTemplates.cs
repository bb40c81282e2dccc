namespace Sunmantle.Scenes;

/// <summary>The huge armor and its saws. Only the axe's blow hurts, so the hero can escape between its legs.</summary>
public static class ArmorTemplates
{
    // The solid part is the legs; the node is in their middle.
    private const float Lift = 3;
    private const float Gravity = 10;

    // A full jump brings the hero's bow level with them.
    private const float EyeHeight = 9.3f;

    public static readonly Template HugeArmor = new("HugeArmor", root =>
    {
        root.Layer = Layers.Monster;
        var figure = root.AddChild("Sprite", 0, -Lift);
        root.AddSolid(6, 2 * Lift).Friction = 0;
        root.AddChild("Reach").AddTrigger(14, 2 * Lift).ReportsTo = root;
        root.Add<LootSpawn>();
        var armor = root.Add(new HugeArmor
        {
            Anim = figure.AddFigure("bosses/armor/armor", Planes.Monsters),
            Body = root.Add(new RigidBody { GravityScale = Gravity }),
            ColliderAttack = figure.AddChild("Blow", -4.6f, 1.4f).WithHitBox(Tags.EnemyAttack, 9.2f, 2.8f).Get<Collider>(),
            FloorCheck = root.AddChild("FloorCheck", 0, -Lift - 0.2f),
            HitSounds = root.AddVoice("armor"),
            SoundLeap = root.Sound("bosses/armor-leap"),
            SoundStrike = root.Sound("bosses/armor-strike"),
        });

        var eyes = figure.AddChild("Eyes", -1.2f, EyeHeight);
        eyes.AddTrigger(3, 3);
        eyes.Add(new EyesHugeArmor { Boss = armor });
    });

    [MapClass("HugeArmor")]
    public static Node PlaceHugeArmor(MapObject spot)
    {
        var node = spot.Place(HugeArmor, Lift);
        node.Get<HugeArmor>().DoorToOpen = spot.Link<MetalDoor>("door");
        return node;
    }

    /// <summary>Its saws wait at their first waypoints until it has been shown.</summary>
    [MapClass]
    public static Node SawBank(MapObject spot)
    {
        var saws = spot.Links<Saw>("saws");
        if (saws.Length == 0 || saws.Length % 2 != 0)
            throw spot.Mistake("\"saws\" must list whole pairs");

        foreach (var saw in saws)
            HASawManager.StopSaws(saw);
        var bank = new HASawManager { S = saws, EnableSaw = true, MaxTimeDelay = spot.Float("every", 3) };
        return spot.Create("SawBank").Add(bank).Node;
    }
}
