namespace Sunmantle.Scenes;

/// <summary>The witch's two forms, and the walls that an arena needs for her and for the beetle.</summary>
public static class WitchTemplates
{
    private const int RingPoints = 8;
    private const float RingRadius = 1.6f;
    private const int Places = 10;

    // The owl always appears at one height, and the arena's floor is this far below it.
    private const float OwlHeight = 8.35f;
    private const float FlameLife = 1.5f;

    private static readonly string[] Servants = ["BlueOrc", "Lizard"];

    private static readonly Template Bullet = Shots.Straight("WitcherBullet", "shots/magic", fire: true, size: 0.8f);
    private static readonly Template TeleportEffect = Pieces.Effect("TeleportEffect", "bosses/witch/smoke");

    private static readonly Template WitcherUltra = new("WitcherUltra", owl =>
    {
        // Her feathers do not hurt: she dashes through the hero too fast for him to get out of the way.
        var sprites = owl.AddChild("Sprites", 0, -OwlHeight);
        var body = sprites.AddChild("Body");
        body.AddTrigger(6, 7.6f, 0, 8);
        var hitPart = body.Add<BodyWitcherUltra>();

        // Without her legs, which fold when she dies.
        owl.Layer = Layers.Monster;
        owl.AddSolid(8, 8, 0, 7 - OwlHeight).Friction = 0;

        var beak = sprites.AddChild("FlameEmission", 0, 8.7f);
        var flames = beak.FlameThrowerFor(FlameLife);
        hitPart.Boss = owl.Add(new WitcherUltra
        {
            Anim = sprites.AddFigure("bosses/witch/ultra", Planes.Monsters, -1),
            Body = owl.Add(new RigidBody { GravityScale = 0 }),
            Emission = beak.Add(flames),
            LightningObj = Shots.Lightning,
            Spawner = RoomClasses.MonsterSpawner,
            Mon = [.. Servants.Select(owl.Stage.Catalog.Template)],
            SoundHit = owl.AddVoice("witch"),
            SoundFlame = owl.Sound("hazards/flame-1"),
        });
    });

    private static readonly Template Flash = BossParts.Flash(WitcherUltra);

    private static readonly Template Witcher = new("Witcher", node =>
    {
        // Only her shots hurt: she must be struck in mid-leap, and may appear just where the hero is leaping.
        var sprites = node.AddChild("Sprites");
        var body = sprites.AddChild("Body");
        body.AddTrigger(4.4f, 6, 0, 1);
        var hitPart = body.Add<BodyWitcher>();

        // Hidden behind her, it shows where she is about to appear.
        node.AddChild("Glimmer").AddFigure("bosses/witch/glimmer", Planes.Monsters, -1);

        // Narrower than her hit part, which must feel the walls, and wider than her sensor, which must not.
        node.Layer = Layers.Monster;
        node.AddSolid(2, 4).Friction = 0;

        var ring = node.AddChild("CircleSPGroup");
        var muzzles = Enumerable.Range(0, RingPoints).Select(i => ring.AddMuzzle(i * 360f / RingPoints, RingRadius));
        var witch = hitPart.Boss = node.Add(new Witcher
        {
            Anim = sprites.AddFigure("bosses/witch/witch", Planes.Monsters),
            Body = node.Add<RigidBody>(),
            HitBox = body.Get<Collider>(),
            CircleSPGroup = ring,
            CircleShootPoint = [.. muzzles],
            ShootDownPoint = node.AddMuzzle((int)Aim.Down, 2.4f),
            Bullet = Bullet,
            TeleportEffect = TeleportEffect,
            TransformEffect = Flash,
            SoundHit = node.AddVoice("witch"),
            SoundCast = node.Sound("bosses/witch-cast"),
            SoundTeleport = node.Sound("world/teleport"),
        });

        var sensor = node.AddChild("SensorGround", 0, -4);
        sensor.AddTrigger(0.5f, 3);
        sensor.Add(new WitcherSensorGround { W = witch });
    });

    [MapClass("Witcher")]
    public static Node PlaceWitch(MapObject spot)
    {
        var witch = spot.Place(Witcher).Get<Witcher>();
        witch.DoorToOpen = spot.Link<MetalDoor>("door");
        witch.Locations = spot.Target("locations").Waypoints();
        return witch.Locations.Length == Places ? witch.Node : throw spot.Mistake($"needs {Places} locations");
    }

    /// <summary>Laid over an arena's wall, it turns the witch's rain round and ends the beetle's shots.</summary>
    [MapClass]
    public static Node Walls(MapObject spot) => spot.Zone(Names.ArenaWalls);

    // Her shots leave a muzzle backwards.
    private static Node AddMuzzle(this Node parent, float direction, float distance)
    {
        var muzzle = parent.AddChild("ShootPoint");
        muzzle.LocalPosition = Angles.Direction(direction) * distance;
        muzzle.LocalAngle = direction + 180;
        return muzzle;
    }
}
