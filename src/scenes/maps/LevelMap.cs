namespace Sunmantle.Scenes;

/// <summary>On the tile map's root: the map that this scene was built from, and what became of its objects.</summary>
public sealed class LevelMap(MapFile file) : Component
{
    public const string RootName = "TileMap";

    private readonly List<(MapEntry Entry, Node Node)> placed = [];

    public MapFile File => file;

    public TerrainGrid Grid => file.Grid;

    /// <summary>Every object in the file's order. Its node may have been hidden or removed since.</summary>
    public IReadOnlyList<(MapEntry Entry, Node Node)> Placed => placed;

    /// <summary>The node of the object that has this name in the map.</summary>
    public Node this[string name] => Find(name) ?? throw new ContentException(file.File, $"has no object named \"{name}\"");

    public static LevelMap On(Stage stage) => stage.Get(RootName).Get<LevelMap>();

    public Node? Find(string name)
    {
        foreach (var (entry, node) in placed)
        {
            if (entry.Name == name)
                return node;
        }

        return null;
    }

    internal void Record(MapEntry entry, Node node) => placed.Add((entry, node));
}
