/*
 * Builds platforms from the objects of a level map. A method marked MapClass creates a node for
 * its MapObject, hangs sprites and colliders on it, and adds the component that runs it, with
 * settings read from the map's properties or their defaults. Platform and Pendulum get their
 * one-way decks from AddDeck, the pendulum by way of AddArm, while FallPlatform, Elevator and
 * Mushroom put their own colliders together. Elevator borrows its spawn effect from RoomClasses,
 * and FallPlatform its from the Crumble template here.
 */
using static Sunmantle.Scenes.DevicePieces;

namespace Sunmantle.Scenes;

/// <summary>Platforms that move, swing, crumble or bounce. Each one's spot is the middle of its top.</summary>
public static class PlatformClasses
{
    private const float DeckWidth = 3 * Tile;
    private const float CrumblingWidth = 2 * Tile;
    private const float CrumbleTime = 0.6f;
    private const float CapHeight = 1.7f;
    private const float LiftThickness = Tile;

    // Where monsters appear on a lift, as shares of its width from its middle.
    private static readonly float[] BoardingPlaces = [-0.4f, 0.4f, -0.2f, 0.2f, 0.3f, 0];

    public static readonly Template Crumble = new("Crumble", node =>
    {
        node.AddFigure("devices/crumble", Planes.Effects);
        node.Stage.PlayEffectInView(node.Sound("world/platform-crumble"), node.Position);
        node.Remove(CrumbleTime);
    });

    [MapClass]
    public static Node Platform(MapObject spot)
    {
        var node = spot.Create("Platform");
        // AddDeck returns a child, but the Platform component sits on this node, so the child's
        // collider has to report here.
        node.AddDeck().Get<Collider>().ReportsTo = node;
        var platform = node.Add(new Platform
        {
            WayPoints = spot.Waypoints(),
            Loop = spot.Bool("loop"),
            Velocity = spot.Tiles("speed", 0),
            InitialPosition = spot.Int("first", 0),
            ActiveOnContact = spot.Bool("onContact"),
            ActiveOnLever = spot.Bool("onLever"),
            SoundEffects = [node.Sound("MovePlatform")],
            ASource = node.Add<AudioSource>(),
        });
        // The start is the waypoint with the index "first", not the map object's own spot. The
        // index counts from 0 and must lie within the waypoints.
        node.Position = platform.WayPoints[platform.InitialPosition].Position;
        spot.Stage.DrawTrack(platform.WayPoints, platform.Loop, "devices/fittings#rope");
        platform.SincredPlatform = spot.OptionalLink<Platform>("partner");
        platform.IsSincro = platform.SincredPlatform is not null;
        return node;
    }

    /// <summary>Its spot is the pivot. At angle 0 the arm points left, at 90 it hangs down.</summary>
    [MapClass]
    public static Node Pendulum(MapObject spot)
    {
        var node = spot.Create("Pendulum");
        var center = node.AddChild("PendulumCenter");
        center.LocalAngle = spot.Float("angle", 0);
        // The hub hangs on the outer node, beside the centre, so it doesn't take on the starting
        // angle.
        node.AddChild("Hub").AddSprite("devices/fittings#hub", Planes.Scenery, 4);
        var (arms, length) = (spot.Int("arms", 1), spot.Tiles("length", 4));
        // The arms are spread evenly round the centre: 3 arms stand at 0, 120 and 240 degrees,
        // counted from the centre's own angle.
        var pendulum = node.Add(new PendulumPlataform
        {
            Plataform = [.. Enumerable.Range(0, arms).Select(arm => center.AddArm(360f * arm / arms, length))],
            Velocity = spot.Float("speed", 45),
            Limited = !spot.Bool("circles"),
        });
        pendulum.ChildToSyncronize = spot.OptionalLink<PendulumPlataform>("waitsFor");
        // Without a link the whole statement is skipped, its right side included, so the
        // pendulum's own Sync isn't set either. With one, both flags become true.
        pendulum.ChildToSyncronize?.SyncChild = pendulum.Sync = true;
        return node;
    }

    [MapClass]
    public static Node FallPlatform(MapObject spot)
    {
        var holder = spot.Create("FallPlatform");
        var slab = holder.AddChild("Slab");
        // A box without height along the top at y 0. The plank then reaches from -0.4 to 0, and
        // the sensor from -1.2 to -0.2 and 0.4 further out on both sides.
        var top = Box.Around(Vector2.Zero, new(CrumblingWidth, 0));
        var (plank, below) = (OneWayParts.PlankOf(top), OneWayParts.SensorOf(top));
        var sensor = slab.AddChild("Sensor");
        sensor.AddTrigger(below.Size.X, below.Size.Y, 0, below.Center.Y);
        sensor.Add<NEWFalsePlatformSensor>();

        // A thin layer from 0 to 0.2 above the top, 0.1 short of both edges, so touching the
        // slab's side doesn't count as treading on it. It reports to the slab, where FallPlatform
        // sits.
        var tread = slab.AddChild("Tread").AddTrigger(CrumblingWidth - 0.2f, 0.2f, 0, 0.1f);
        tread.ReportsTo = slab;
        slab.AddSprite(slab.OfWorld("devices/slab"), Planes.Objects);
        slab.Add<NEWFalsePlatform>();
        slab.Add(new FallPlatform
        {
            Colliders = [slab.AddFloor(Tags.Ground, CrumblingWidth, plank.Size.Y, plank.Center.Y), tread],
            DestructEffect = Crumble,
            FallTimeLimit = spot.Float("holds", 2),
            BackPlatformTime = spot.Float("returns", 3),
        });
        return holder;
    }

    /// <summary>A polyline from the foot of the shaft to its top. What has the lift as its parent rides along.</summary>
    [MapClass]
    public static Node Elevator(MapObject spot)
    {
        var car = spot.Create("Elevator");
        var shaft = spot.Stage.Create("Shaft", spot.Position);
        // The shaft holds the chains and both end points, which must stay put while the car moves.
        // The spawn points are children of the car and ride along.
        car.SetParent(shaft);
        var width = spot.Tiles("width", 12);
        // The centre lies half a thickness down, so the floor's top is level with the car's
        // origin.
        car.AddFloor(Tags.Platform, width, LiftThickness, -LiftThickness / 2);
        car.AddRun("devices/fittings#lift", -width / 2, width, Planes.Objects);
        car.Add(new SoundInMotion { Sound = car.Sound("hazards/winch") });

        var rise = spot.Points[^1].Y - spot.Position.Y;
        foreach (var side in (float[])[-1, 1])
        {
            // The chains hang half a tile inside the car's edges: at a width of 12 tiles, 5.5
            // tiles to either side.
            var chain = shaft.AddChild("Chain", side * (width - Tile) / 2);
            chain.Angle = 90;
            // Turned by 90 degrees, the run goes upwards from the foot and ends six tiles above
            // the top point.
            chain.AddRun("devices/fittings#chain", 0, rise + 6 * Tile, Planes.Scenery, 3);
        }

        // It stops within one unit of its top point, so that point is set as much higher.
        car.Add(new Elevator
        {
            ElevatorObj = car,
            Points = [shaft.AddChild("Foot"), shaft.AddChild("Top", 0, rise + 1)],
            SpawnPoints = [.. BoardingPlaces.Select(share => car.AddChild("SpawnPoint", share * width, 2.4f))],
            SpawnEffect = RoomClasses.MonsterSpawner,
            Velocity = spot.Tiles("speed", 1.25f),
            SpawnFrequence = spot.Float("every", 4),
            DontSpawn = spot.Bool("peaceful"),
        });
        return car;
    }

    /// <summary>Unlike the others it stands on its spot.</summary>
    [MapClass]
    public static Node Mushroom(MapObject spot)
    {
        var node = spot.Create("Mushroom");
        // The trigger is 0.8 high and ends at the cap, so it reaches from 0.9 to 1.7 above the
        // spot.
        node.AddTrigger(2.6f, 0.8f, 0, CapHeight - 0.4f);
        node.Add<AudioSource>();
        // The launch speed follows from v² = 2gh, with the hero's own share of gravity as g.
        // Gravity is negated to keep the root's argument positive. Four times the height takes
        // twice the speed.
        node.Add(new MushroomJump
        {
            ForceY = MathF.Sqrt(2 * Player.LandGravity * -RigidBody.Gravity * spot.Tiles("height", 8)),
            Anim = node.AddFigure("devices/mushroom", Planes.Objects),
            Sound = node.Sound("world/bounce"),
        });
        return node;
    }

    /// <returns>The solid part, which carries the hero.</returns>
    private static Node AddDeck(this Node node)
    {
        node.AddSprite(node.OfWorld("devices/deck"), Planes.Objects);
        var plank = node.AddOneWay(DeckWidth);
        plank.Tag = Tags.Platform;
        return plank;
    }

    /// <returns>The platform at the arm's end.</returns>
    private static Node AddArm(this Node center, float angle, float length)
    {
        var arm = center.AddChild("Arm");
        arm.LocalAngle = angle;
        // The chain runs from the arm's end at -length back to the pivot at 0, which is why angle
        // 0 points left.
        arm.AddRun("devices/fittings#chain", -length, length, Planes.Scenery, 3);
        var platform = arm.AddChild("Platform", -length);
        // Sets the angle in the world, not relative to the arm, so the deck starts level on a
        // slanted arm. It must come after the arm has been turned.
        platform.Angle = 0;
        platform.AddDeck();
        return platform;
    }
}
