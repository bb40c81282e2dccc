/*
 * Builds the lever gate, the locked door and the key as templates, which hand their behaviours the
 * parts, pictures and sounds to work with. The locked door and the key are placed straight from
 * the map. The gate goes through PlaceMetalDoor instead, which places the template and then sets
 * whether it is open.
 */
namespace Sunmantle.Scenes;

/// <summary>Doors and keys. A door fills a passage three tiles high, and its node is on the floor.</summary>
public static class DoorTemplates
{
    private const float Width = 1.3f;
    private const float Height = 3 * TerrainGrid.TileSize;

    // A little more than it rises, so that its collider never turns inside out.
    private const float GateLength = 5.5f;

    public static readonly Template MetalDoor = new("MetalDoor", node =>
    {
        node.Tag = Tags.Door;
        var pictures = $"world/gate-{node.Stage.World.ArtName()}";
        var gate = node.AddChild("LeverDoor");
        node.AddChild("Frame").AddSprite($"{pictures}#frame", Planes.Objects, -1);

        // The collider hangs from its top. Its solid runs from -1 to 0 and is stretched by 5.5, so
        // it covers 0 to 5.5 above the floor. A smaller vertical scale lifts the lower edge and
        // leaves the top in place.
        var collider = node.AddChild("Collider", 0, GateLength);
        collider.AsGround();
        collider.LocalScale = new(1, GateLength);
        collider.AddSolid(Width, 1, 0, -0.5f);
        node.Add<AudioSource>();
        node.Add(new MetalDoor
        {
            Door = gate,
            Collider = collider,
            SpriteDoor = gate.AddSprite($"{pictures}#gate", Planes.BehindGround),
            SoundSlide = node.Sound("world/door-slide"),
        });
    });

    [MapClass]
    public static readonly Template ClosedDoor = new("ClosedDoor", node =>
    {
        node.Tag = Tags.Door;
        node.Layer = Layers.Ground;
        node.AddSolid(Width, Height, 0, Height / 2);
        node.AddSprite("world/locked-door#closed", Planes.Objects, -1);
        node.Add<AudioSource>();
        node.Add(new ClosedDoor { OpenedDoor = node.Sprite("world/locked-door#open"), SoundUnlock = node.Sound("world/unlock") });
    });

    public static readonly Template KeyBurst = Pieces.Effect("KeyBurst", "world/key-burst");

    [MapClass(Lift = 1.4f)]
    public static readonly Template Key = new("Key", node =>
    {
        node.WithHitBox(Tags.Key, 1.6f, 2).AddFigure("world/key", Planes.Objects, 1);
        node.Add(new Key { burst = KeyBurst, SoundTaken = node.Sound("world/key") });
    });

    [MapClass("MetalDoor")]
    public static Node PlaceMetalDoor(MapObject spot)
    {
        var node = spot.Place(MetalDoor);
        // The template never sees the map object, so "open" has to be set on the placed node.
        node.Get<MetalDoor>().Opened = spot.Bool("open");
        return node;
    }
}
