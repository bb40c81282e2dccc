/*
 * Turns map objects into levers, room zones and kill arenas, and holds the template of the swirl
 * that summons monsters. The map methods make a node or zone and fill one component with settings
 * and with links to other map objects, such as doors and platforms. Several flags depend on
 * whether a property is there at all, not on its value. KillArena and the lift in PlatformClasses
 * share the MonsterSpawner template.
 */
namespace Sunmantle.Scenes;

/// <summary>Levers, the thresholds of rooms, and kill arenas.</summary>
public static class RoomClasses
{
    private const float FlameSpacing = 1.6f;

    // What the lift calls in.
    private static readonly string[] Passengers =
        ["BlueOrc", "Lizard", "Hedgehog", "Boar", "SpearMonster", "Spitter", "GreenSkull"];

    /// <summary>
    /// The passengers' names are looked up in the stage's catalogue when a swirl is built, not when
    /// this field is set.
    /// </summary>
    public static readonly Template MonsterSpawner = new("MonsterSpawner", swirl =>
    {
        swirl.AddFigure("devices/summoning", Planes.Effects);
        swirl.AddTrigger(1, 4.2f);
        swirl.Add<AudioSource>();
        swirl.Add(new MonsterSpawner
        {
            TeleportSound = swirl.Sound("world/teleport"),
            Monster = [.. Passengers.Select(swirl.Stage.Catalog.Template)],
        });
    });

    [MapClass]
    public static Node Lever(MapObject spot)
    {
        var node = spot.Create("Lever");
        // A lever with both "seconds" and "toggle" looks timed, because that is tested first, but
        // it still gets both behaviours: HaveStopwatch and AlwaysInteractible.
        var (timed, toggles) = (spot.Has("seconds"), spot.Bool("toggle"));
        var kind = timed ? "timed" : toggles ? "toggle" : "plain";
        var handle = node.AddChild("Handle", 0, 0.4f);
        // Written with its qualifier because plain Lever would mean this method here.
        handle.LocalAngle = Game.Lever.RestAngle;
        handle.AddSprite($"devices/lever#{kind}", Planes.Objects);
        node.AddSprite("devices/lever#base", Planes.Objects, 1);
        node.AddTrigger(2.4f, 2.4f, 0, 1.2f);
        node.Add<AudioSource>();

        var balloon = node.AddChild("Baloon", 0, 3.4f);
        balloon.AddSprite("devices/lever#hint", Planes.Hints);
        node.Add(new Lever
        {
            LeverObj = handle,
            Baloon = balloon,
            Sound = node.Sound("world/lever"),
            HaveStopwatch = timed,
            TimeLimit = spot.Float("seconds", 0),
            AlwaysInteractible = toggles,
            MetalDoor = spot.OptionalLink<MetalDoor>("door"),
            MovePlatform = spot.Links<Platform>("platform"),
            FallPlatform = spot.Links<FallPlatform>("fallPlatforms"),
            FixedPlatforms = spot.Bool("fixes"),
            SpikesStick = spot.OptionalLink<SpikesStick>("stick"),
            Spikes = spot.OptionalLink("spikes"),
            ElevatorObj = spot.OptionalLink<Elevator>("elevator"),
            ShooterObj = spot.Links<StatueH>("statues"),
        });
        return node;
    }

    /// <summary>
    /// One property feeds both a flag and its target: "doors" sets CloseDoor and the doors to act
    /// on, "wakes" sets ActiveMonsters and their group. So a map can't turn on one of these flags
    /// without naming its target.
    /// </summary>
    [MapClass]
    public static Node Room(MapObject spot) => spot.Zone("Room").Add(new ActivatorProximity
    {
        CloseDoor = spot.Has("doors"),
        ObjectToActive = spot.Links<MetalDoor>("doors"),
        ActiveMonsters = spot.Has("wakes"),
        MonstersGroup = spot.OptionalLink("wakes"),
        RandomObjects = spot.Links("shows"),
        ActiveLifeBoss = spot.Bool("bossBar"),
        PositionSetCamera = spot.OptionalLink("camera"),
        NormalizeCamera = spot.Bool("freesCamera"),
        ShowTutorialStone = spot.Has("stoneLesson"),
        StoneSpawner = spot.OptionalLink<SpawnerRollingStone>("stoneLesson"),
    }).Node;

    [MapClass]
    public static Node KillArena(MapObject spot)
    {
        var arena = spot.Zone("KillArena");
        // Sets both the goal and the number of flames, which are centred on the rack: 4 kills put
        // them at -2.4, -0.8, 0.8 and 2.4.
        var kills = spot.Int("kills");
        var rack = spot.Stage.Create("Flames", spot.Link("flames").Position);
        // Names are separated by commas, and spaces round them are dropped: "Boar, Lizard" gives
        // two templates.
        var kinds = spot.Text("monsters").Split(',', StringSplitOptions.TrimEntries);
        Template[] monsters = [.. kinds.Select(spot.Stage.Catalog.Template)];
        // At least one spawn point is needed, since the first is read again below as the spare.
        var points = spot.Links("spawnPoints");

        // The arena never draws the last entry of a list, so each gets a spare.
        arena.Add(new KillCounter
        {
            MonsterSpawner = MonsterSpawner,
            Monsters = [.. monsters, monsters[0]],
            SpawnPoints = [.. points, points[0]],
            Flames = [.. Enumerable.Range(0, kills).Select(i => rack.AddKillFlame((i - (kills - 1) / 2f) * FlameSpacing))],
            MaxKillMonsters = kills,
            FrequenceToSpawn = spot.Float("every", 3),
            MaxTimeToKill = spot.Float("patience", 10),
            OpenDoorOnFinish = spot.Has("doors"),
            Door = spot.Links<MetalDoor>("doors"),
        });
        return arena;
    }

    /// <summary>
    /// Returns the flame, a child of the sconce, so the arena's list holds what burns and not its
    /// holder.
    /// </summary>
    private static Node AddKillFlame(this Node rack, float x)
    {
        var sconce = rack.AddChild("Sconce", x);
        sconce.AddSprite("devices/fittings#sconce", Planes.Scenery, 6);
        return sconce.AddChild("Flame").AddFigure("devices/kill-flame", Planes.Scenery, 5).Node;
    }
}
