/*
 * Builds a level's traps from the map objects that mark them. A map method reads its options off
 * the spot, puts together pictures and hit boxes with DevicePieces, and adds a behaviour that is
 * handed such parts as it needs, which must therefore exist first. LeverSpikes adds no behaviour
 * of its own. Lengths read with spot.Tiles have their defaults in tiles and come back in world
 * units.
 */
using static Sunmantle.Scenes.DevicePieces;

namespace Sunmantle.Scenes;

/// <summary>Blades, spikes and crushers.</summary>
public static class TrapClasses
{
    private const float SawRadius = 1.25f;
    /// <summary>
    /// The time that the Swing curve spans. Axe derives Velocity and Timer from it too, so all
    /// three stay in step.
    /// </summary>
    private const float SwingLength = 0.15f;
    private const float FlipperWidth = 3 * Tile;
    private const float FlipperThickness = 0.8f;
    private const float BlockSize = 2.4f;

    // Slow at either side and quick through the middle, like anything that hangs.
    private static readonly Curve Swing = new(new(0, 0), new(SwingLength, 1));

    [MapClass]
    public static Node Saw(MapObject spot)
    {
        var node = spot.Create("Saw");
        node.Tag = Tags.EnemyAttack;
        node.LocalScale = new(spot.Float("scale", 1));
        node.AddRoundTrigger(SawRadius);
        node.AddSprite("devices/saw", Planes.BehindGround, 1);
        // A map object that is no polyline gets a single waypoint at its spot, so the lookup and
        // the track below still work.
        var saw = node.Add(new Saw
        {
            WayPoints = spot.IsPolyline ? spot.Waypoints() : [spot.Stage.Create("Waypoint", spot.Position)],
            Loop = spot.Bool("loop"),
            Velocity = spot.Tiles("speed", 0),
            InitialPoint = spot.Int("first", 0),
            SoundFX = node.Sound("SpinBlade"),
        });
        // "first" counts from 0 and must name an existing waypoint, or this lookup throws.
        node.Position = saw.WayPoints[saw.InitialPoint].Position;
        spot.Stage.DrawTrack(saw.WayPoints, saw.Loop, "devices/fittings#rail");
        return node;
    }

    /// <summary>Its spot is the pivot. Its phase runs from 0 at the left, over 1 at the right, to 2.</summary>
    [MapClass]
    public static Node Axe(MapObject spot)
    {
        var node = spot.Create("Axe");
        var center = node.AddChild("AxeCenter");
        var length = spot.Tiles("length", 4);
        var blade = center.AddChild("Blade", -length).WithHitBox(Tags.EnemyAttack, 1.6f, 3.4f);
        blade.AddSprite("devices/axe", Planes.Objects, 3);
        center.AddRun("devices/fittings#haft", -length, length, Planes.Objects, 2);
        node.AddChild("Hub").AddSprite("devices/fittings#hub", Planes.Objects, 4);

        var (seconds, phase) = (spot.Float("seconds", 2), spot.Float("phase", 0));

        // At 0 seconds the axe keeps its usual pace.
        var pace = seconds == 0 ? 0 : 1 / seconds;
        // The blade starts left of the pivot, so phase 0.5 turns it by 90 degrees to hang straight
        // down.
        center.LocalAngle = 180 * phase;
        node.Add<AudioSource>();
        // With 2 seconds the pace is 0.5, so Velocity is 7.5 and VelocityOfUnlimited is 90. Timer
        // is the place within one swing: phases 0.5 and 1.5 both give 0.075, half of the curve.
        node.Add(new Axe
        {
            Curve = Swing,
            WooshSound = node.Sound("hazards/axe-whoosh"),
            Limited = !spot.Bool("circles"),
            Velocity = 100 * SwingLength * pace,
            VelocityOfUnlimited = 180 * pace,
            i = phase < 1 ? 1 : -1,
            Timer = phase % 1 * SwingLength,
        });
        return node;
    }

    [MapClass]
    public static Node SpikesStick(MapObject spot)
    {
        var node = spot.Create("SpikesStick");
        var length = spot.Tiles("length", 7);
        var bar = node.AddChild("Center").WithHitBox(Tags.EnemyAttack, length - 0.3f, 0.9f);
        bar.LocalAngle = spot.Float("angle", 0);
        bar.AddRun("devices/fittings#spiked-bar", -length / 2, length, Planes.BehindGround);
        node.AddSprite("devices/fittings#hub", Planes.Objects);
        node.Add(new SpikesStick { Center = bar, Velocity = spot.Float("speed", 30) });
        return node;
    }

    [MapClass]
    public static Node PlatformWithSpikes(MapObject spot)
    {
        // Half a thickness down, so that the floor's top is level with the spot.
        var node = spot.Create("PlatformWithSpikes", -FlipperThickness / 2);
        node.AddFloor(Tags.Ground, FlipperWidth, FlipperThickness).Friction = 0;
        node.AddSprite("devices/fittings#flipper", Planes.Objects, 1);
        node.AddSpikes(FlipperWidth, -FlipperThickness / 2, Planes.Objects).LocalAngle = 180;
        var flipped = spot.Bool("flipped");
        // The floor is centred on the node, so half a turn leaves its box in place and brings the
        // spikes to the top.
        node.Angle = flipped ? 180 : 0;
        node.Add(new PlatformWithSpikes
        {
            SoundFlip = node.Sound("hazards/flip"),
            FrequenceTurn = spot.Float("every", 2),
            TimeToTurn = -spot.Float("delay", 0),
            i = flipped ? 1 : 0,
        });
        return node;
    }

    [MapClass]
    public static Node MecanicSpikes(MapObject spot)
    {
        // The node is level with the spikes' tips, so spikes and slots go back down by 1 to stand
        // on the spot.
        var node = spot.Create("MecanicSpikes", 1);
        var width = spot.Tiles("width", 3);
        node.AddSpikes(width, -1);
        node.AddChild("Slots", 0, -1).AddRun("devices/fittings#slot", -width / 2, width, Planes.Objects, -2);
        node.Add(new MecanicSpikes
        {
            ASource = node.Add<AudioSource>(),
            Sounds = node.Sounds("hazards/spikes", 3),
            TimeArmed = spot.Float("up", 3),
            TimeDisarmed = spot.Float("down", 3),
            DelayToStart = spot.Float("delay", 0),
            Fixed = spot.Bool("fixed"),
        });
        return node;
    }

    /// <summary>Spikes that a lever lowers.</summary>
    [MapClass]
    public static Node LeverSpikes(MapObject spot)
    {
        var width = spot.Tiles("width", 3);
        // The slots belong to the stage and not to the spikes, so they stay when the spikes sink.
        spot.Stage.Create("Slots", spot.Position).AddRun("devices/fittings#slot", -width / 2, width, Planes.Objects, -2);
        // Returns the spikes, not their holder. The holder is as far below the spot as the spikes
        // are above the holder, so they begin level with the spot.
        return spot.Stage.Create("LeverSpikes", spot.Position - new Vector2(0, Lever.SpikesUp)).AddSpikes(width, Lever.SpikesUp);
    }

    /// <summary>It hangs from its spot, and feels the hero as far down as its reach.</summary>
    [MapClass]
    public static Node FallSpikes(MapObject spot)
    {
        var node = spot.Create("FallSpikes", -0.05f);
        var reach = spot.Tiles("reach", 8);
        node.Add<RigidBody>();
        // Reaches one tile past the block on either side, and from the node downwards.
        node.AddTrigger(2 * Tile + BlockSize, reach, 0, -reach / 2);
        node.AddChild("Sprites").AddSprite(node.OfWorld("devices/block"), Planes.Objects);
        node.AddSpikes(BlockSize, -Tile).LocalAngle = 180;
        node.AddOneWay(BlockSize);
        // The sensor covers 0.1 to 0.9 above the base of the spikes and stays 0.2 inside either
        // edge of the block.
        var foot = node.AddChild("GroundSensor", 0, 0.5f - Tile);
        foot.AddTrigger(BlockSize - 0.4f, 0.8f);
        var block = node.Add(new FallSpikes
        {
            MaxTimeToFall = spot.Float("warning", 0.5f),
            SoundCrack = node.Sound("hazards/block-crack"),
            SoundCrash = node.Sound("hazards/block-crash"),
        });
        foot.Add(new GroundSensorSpikesFall { FS = block });
        return node;
    }

    /// <summary>A rectangle that is the press. The hero sets it off anywhere in the way that it will travel.</summary>
    [MapClass]
    public static Node Presser(MapObject spot)
    {
        // The sign in "way" turns spikes, travel, trigger and chain together: 1 is up, -1 is down.
        var (size, travel, way) = (spot.Size, spot.Tiles("travel"), spot.Bool("up") ? 1 : -1);
        var node = spot.Create("Presser", size.Y / 2);
        // The trigger and the far limit are on the outer node, so they do not travel with the
        // press.
        var press = node.AddChild("Press");
        press.Add(new RigidBody { IsKinematic = true });
        press.Add(new SoundInMotion { Sound = press.Sound("hazards/winch") });
        press.AddFloor(Tags.Ground, size.X, size.Y).Friction = 0;
        press.AddSpikes(size.X, way * size.Y / 2).LocalAngle = way > 0 ? 0 : 180;
        for (var y = (Tile - size.Y) / 2; y < size.Y / 2; y += Tile)
            press.AddChild("Row", 0, y).AddRun("devices/fittings#press", -size.X / 2, size.X, Planes.BehindGround, 1);

        var ram = press.AddChild("Ram");
        // Points the chain away from the spikes, which is up for a press that goes down.
        ram.LocalAngle = -90 * way;
        // The whole travel is added to the gap, so the chain still reaches the ground when the
        // press is fully out.
        ram.AddRun("devices/fittings#chain", size.Y / 2, travel + GapBehind(spot, way), Planes.Scenery, 3);
        var watched = spot.Tiles("reach", travel / Tile + 1);
        // Starts at the spiked face. For a press 2 high that goes down and watches 4, the centre
        // is -3 and the box spans -1 to -5.
        node.AddTrigger(size.X - Tile, watched, 0, way * (size.Y + watched) / 2);
        node.Add(new Presser
        {
            LimitPoint = press,
            MaxLimitPoint = node.AddChild("MaxLimitPoint", 0, way * travel),
            Velocity = spot.Tiles("speed", 1),
            Inverted = way > 0,
        });
        return node;
    }

    // From a press at rest to the ground that its chain comes out of.
    private static float GapBehind(MapObject press, int way)
    {
        var grid = press.Map.File.Grid;
        // Half a tile behind the press's back, which is the middle of the first row there.
        var (column, row) = grid.CellAt(press.Area.Center - new Vector2(0, way * (press.Size.Y + Tile) / 2));
        var cells = 0;
        // Rows count downwards, so a "way" of -1 searches upwards. The edge of the grid ends the
        // search as ground does.
        while (grid.Contains(column, row + way * cells) && !grid.IsSolid(column, row + way * cells))
            cells++;
        // One tile more than the open cells, so that the chain ends inside the ground: 3 open
        // cells give 4 tiles, none gives 1.
        return (cells + 1) * Tile;
    }
}
