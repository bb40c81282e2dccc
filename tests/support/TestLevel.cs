using System.Xml.Linq;

namespace Sunmantle.Tests;

/// <summary>A small map for a test, drawn in text. <see cref="Start"/> plays it as a real level.</summary>
/// <remarks>
/// <c>#</c> ground, <c>%</c> cave ground, <c>=</c> one-way, <c>^</c> spikes, <c>|</c> monster wall, <c>~</c> water,
/// <c>:</c> back wall.
/// <c>P</c> is the hero; any other letter or digit is a spot for <see cref="Put"/>. Things stand on the bottom of their cell.
/// </remarks>
public sealed class TestLevel
{
    private const int Tile = Tileset.TilePixels;

    private static readonly Dictionary<char, TerrainKind> Kinds = new()
    {
        ['#'] = TerrainKind.Ground,
        ['%'] = TerrainKind.CaveGround,
        ['='] = TerrainKind.OneWay,
        ['^'] = TerrainKind.Spikes,
        ['|'] = TerrainKind.MonsterWall,
        ['~'] = TerrainKind.Water,
        [':'] = TerrainKind.BackWall,
    };

    private readonly string[] rows;
    private readonly List<XElement> objects = [];

    public TestLevel(string terrain)
    {
        var lines = terrain.ReplaceLineEndings("\n").Split('\n');
        rows = [.. lines.Select(line => line.PadRight(lines.Max(other => other.Length)))];
        Put('P', Names.Player);
    }

    /// <summary>Decides the world and the level's number. The map stands in for this scene, also after a death.</summary>
    public string Scene { get; init; } = "Level_A_002";

    /// <summary>The map's own properties, as an anonymous object.</summary>
    public object? Properties { get; init; }

    public Edition Edition { get; init; } = Edition.Touch;

    /// <summary>Changes the default save before the level loads it.</summary>
    public Action<SaveLoad>? Save { get; init; }

    /// <summary>Places an object at every such letter. The first is named by the letter, so others can refer to it.</summary>
    /// <param name="properties">An anonymous object: <c>new { door = "d", seconds = 5 }</c>.</param>
    public TestLevel Put(char spot, string mapClass, object? properties = null)
    {
        foreach (var (index, cell) in Cells(spot).Index())
            Add(index == 0 ? $"{spot}" : $"{spot}{index + 1}", mapClass, Foot(cell), properties, new XElement("point"));
        return this;
    }

    /// <summary>Places a rectangle round all the cells with this letter; two opposite corners are enough.</summary>
    public TestLevel Zone(char spot, string mapClass, object? properties = null)
    {
        var corner = Cells(spot).Aggregate(Vector2.Min);
        var size = (Cells(spot).Aggregate(Vector2.Max) + Vector2.One - corner) * Tile;
        return Add($"{spot}", mapClass, corner, properties, new XAttribute("width", size.X), new XAttribute("height", size.Y));
    }

    /// <summary>Places a polyline through these letters, named by the first.</summary>
    public TestLevel Path(string spots, string mapClass, object? properties = null)
    {
        var start = Cells(spots[0])[0];
        var corners = spots.Select(spot => (Cells(spot)[0] - start) * Tile).Select(corner => $"{corner.X},{corner.Y}");
        var polyline = new XElement("polyline", new XAttribute("points", string.Join(' ', corners)));
        return Add(spots[..1], mapClass, Foot(start), properties, polyline);
    }

    /// <summary>Where something at this letter stands in the world.</summary>
    public Vector2 PositionOf(char spot)
    {
        var foot = Foot(Cells(spot)[0]);
        return Read().Grid.ToWorld(foot.X, foot.Y);
    }

    public string ToTmx() => new XElement(
        "map",
        new XAttribute("width", rows[0].Length),
        new XAttribute("height", rows.Length),
        new XAttribute("tilewidth", Tile),
        new XAttribute("tileheight", Tile),
        Describe(Properties),
        new XElement("layer", new XElement(
            "data", new XAttribute("encoding", "csv"), string.Join(',', rows.SelectMany(TilesOf)))),
        new XElement("objectgroup", objects)).ToString();

    public MapFile Read() => TmxReader.Read("test.tmx", ToTmx());

    /// <summary>Opens the level. Everything in it has started, and no frame has run.</summary>
    public TestGame Start()
    {
        var level = LevelScene.From(Read(), Scene);
        var game = new TestGame(new(GameCatalog.With(level)) { Settings = Edition }, Save);
        game.Stage.Open(level);
        return game;
    }

    private static Vector2 Foot(Vector2 cell) => cell + new Vector2(0.5f, 1);

    // A letter between two cells of water is in the water.
    private static IEnumerable<int> TilesOf(string row) =>
        from column in Enumerable.Range(0, row.Length)
        let isSunk = column > 0 && row[column - 1] == '~' && row[column..].SkipWhile(char.IsLetterOrDigit).FirstOrDefault() == '~'
        let kind = Kinds.GetValueOrDefault(row[column], isSunk ? TerrainKind.Water : TerrainKind.None)
        select Enumerable.Range(0, Tileset.Count + 1).First(tile => Tileset.KindOf(tile) == kind);

    private static XElement Describe(object? properties) => new(
        "properties",
        from property in properties?.GetType().GetProperties() ?? []
        let value = property.GetValue(properties)
        select new XElement("property", new XAttribute("name", property.Name), new XAttribute("value", value)));

    private Vector2[] Cells(char spot)
    {
        Vector2[] cells =
        [
            .. from column in Enumerable.Range(0, rows[0].Length)
               from row in Enumerable.Range(0, rows.Length)
               where rows[row][column] == spot
               select new Vector2(column, row),
        ];
        return cells.Length > 0 ? cells : throw new ArgumentException($"The level has no '{spot}'.");
    }

    private TestLevel Add(string name, string mapClass, Vector2 at, object? properties, params XObject[] shape)
    {
        objects.Add(new(
            "object",
            new XAttribute("id", objects.Count + 1),
            new XAttribute("name", name),
            new XAttribute("type", mapClass),
            new XAttribute("x", at.X * Tile),
            new XAttribute("y", at.Y * Tile),
            shape,
            Describe(properties)));
        return this;
    }
}
