namespace Sunmantle.Scenes;

/// <summary>One object of a map, as its map class sees it: its place, its properties, and what it refers to.</summary>
public sealed class MapObject : MapProperties
{
    private readonly MapEntry entry;
    private readonly ObjectPlacer placer;

    internal MapObject(MapEntry entry, ObjectPlacer placer) : base($"{placer.Map.File.File}, {entry}", entry.Properties)
    {
        this.entry = entry;
        this.placer = placer;
    }

    public LevelMap Map => placer.Map;

    public Stage Stage => Map.Stage;

    public World World => Stage.World;

    /// <summary>Its name in the map, which need not be its node's. May be empty.</summary>
    public string Name => entry.Name;

    /// <summary>Where it stands: a point itself, the start of a polyline, or the middle of a rectangle's lower edge.</summary>
    public Vector2 Position => entry.Position;

    public bool IsRectangle => entry.Area.Size is { X: > 0, Y: > 0 };

    public Box Area => IsRectangle ? entry.Area : throw Mistake("must be a rectangle");

    public Vector2 Size => Area.Size;

    public bool IsPolyline => entry.Points.Count > 0;

    public IReadOnlyList<Vector2> Points => IsPolyline ? entry.Points : throw Mistake("must be a polyline");

    internal MapEntry Entry => entry;

    /// <summary>Known from its first placing on, so that two objects can refer to each other.</summary>
    internal Node? Node { get; set; }

    internal bool IsBegun { get; set; }

    internal (Box Covers, TerrainKind HeldBy)? Standing { get; private set; }

    /// <summary>What a thing covers that others can stand on, on its upper half.</summary>
    internal Box? Carrying { get; set; }

    /// <summary>Marks a thing that stands on its spot, by what it covers: the load refuses it if it stands in the air.</summary>
    /// <param name="heldBy">Terrain that holds it up where it meets its lowest row, as a wall holds a window.</param>
    public void MustStand(Box covers, TerrainKind heldBy = TerrainKind.None)
    {
        Standing = (covers, heldBy);
        Carrying = covers;
    }

    /// <param name="size">Its width and height above its spot.</param>
    public void MustStand(Vector2 size, TerrainKind heldBy = TerrainKind.None) =>
        MustStand(new Box(Position - new Vector2(size.X / 2, 0), Position + size with { X = size.X / 2 }), heldBy);

    /// <param name="lift">How far the template's node is above the spot where it stands.</param>
    public Node Place(Template template, float lift = 0) => Claim(Stage.Place(template, Position + new Vector2(0, lift)));

    /// <summary>Makes an empty node where it stands.</summary>
    public Node Create(string name, float lift = 0) => Claim(Stage.Create(name, Position + new Vector2(0, lift)));

    /// <summary>Makes a trigger that fills its rectangle, with the node in the middle.</summary>
    public Node Zone(string name)
    {
        var zone = Create(name, Size.Y / 2);
        zone.AddTrigger(Size.X, Size.Y);
        return zone;
    }

    /// <summary>Makes an unmoving node at each corner of its polyline.</summary>
    public Node[] Waypoints(float lift = 0) =>
        [.. Points.Select(point => Stage.Create("Waypoint", point + new Vector2(0, lift)))];

    /// <summary>The node of the object that a property refers to, wherever in the file that object comes.</summary>
    public Node Link(string property) => placer.NodeOf(Target(property));

    /// <summary>The component of this kind on, or below, the node of the object referred to.</summary>
    public T Link<T>(string property) where T : class => Part<T>(property, Link(property));

    public Node? OptionalLink(string property) => Has(property) ? Link(property) : null;

    public T? OptionalLink<T>(string property) where T : class => Has(property) ? Link<T>(property) : null;

    /// <summary>The nodes of a list of names with commas between them; none if the property is missing.</summary>
    public Node[] Links(string property) => [.. Targets(property).Select(placer.NodeOf)];

    public T[] Links<T>(string property) where T : class => [.. Links(property).Select(node => Part<T>(property, node))];

    /// <summary>The object referred to, for reading its shape.</summary>
    public MapObject Target(string property) => Targets(property, Value(property)) is [var only]
        ? only
        : throw Mistake($"\"{property}\" must name exactly one object");

    public MapObject[] Targets(string property) => Has(property) ? Targets(property, Value(property)) : [];

    private MapObject[] Targets(string property, MapValue value) =>
    [
        .. from word in value.Text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
           select placer.Find(word, value.IsObjectId)
               ?? throw Mistake($"\"{property}\" refers to \"{word}\", which is not in the map"),
    ];

    private T Part<T>(string property, Node node) where T : class =>
        node.FindInChildren<T>() ?? throw Mistake($"\"{property}\" refers to a {node.Name}, which has no {typeof(T).Name}");

    private Node Claim(Node node)
    {
        Node ??= node;
        return node;
    }
}
