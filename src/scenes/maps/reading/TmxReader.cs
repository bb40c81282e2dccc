/*
 * Turns the text of a Tiled map into a MapFile. Read is the way in: it makes a reader that holds
 * only the file's name, for use in complaints, and ReadMap does the rest. The settings must be
 * read first, since their corner places the grid, and the grid in turn converts the objects'
 * places into world units. Broken rules and failed parsing both come out as a ContentException
 * that carries the name.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Sunmantle.Scenes;

/// <summary>Reads the part of Tiled's map format that the levels use; docs/levels.md describes it.</summary>
public sealed class TmxReader
{
    // Tiled keeps a tile's flips and turns in the top bits of its number. They mean nothing for a kind of terrain.
    private const uint TileBits = 0x0FFFFFFF;

    private readonly string file;

    private TmxReader(string file) => this.file = file;

    public static MapFile Read(string file, string text)
    {
        try
        {
            return new TmxReader(file).ReadMap(XElement.Parse(text));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            throw new ContentException(file, fault.Message);
        }
    }

    /// <summary>
    /// Gives tiles, not pixels: 72 comes out as 1.5, and a missing attribute as 0.
    /// </summary>
    private static float Pixels(XElement element, string attribute) =>
        ((float?)element.Attribute(attribute) ?? 0) / Tileset.TilePixels;

    private MapFile ReadMap(XElement map)
    {
        if (Pixels(map, "tilewidth") != 1 || Pixels(map, "tileheight") != 1)
            throw Mistake($"its tiles must be {Tileset.TilePixels} pixels square");

        var settings = MapSettings.From(new MapProperties(file, ReadProperties(map)));
        var grid = ReadGrid(map, settings.Corner);
        MapEntry[] entries = [.. map.Descendants("objectgroup").Elements("object").Select(element => ReadEntry(element, grid))];
        // Objects without a name may repeat. Of three that share one, the complaint names the
        // first and the last.
        if (entries.GroupBy(entry => entry.Name).FirstOrDefault(same => same.Key != "" && same.Count() > 1) is { } twins)
            throw Mistake($"{twins.First()} and {twins.Last()} have the same name");

        return new(file, grid, entries, settings);
    }

    private TerrainGrid ReadGrid(XElement map, Vector2 corner)
    {
        if (map.Descendants("layer").Elements("data").ToList() is not [var data] || (string?)data.Attribute("encoding") != "csv")
            throw Mistake("it must have exactly one tile layer, stored as CSV");

        var (width, height) = ((int?)map.Attribute("width") ?? 0, (int?)map.Attribute("height") ?? 0);
        var cells = new List<TerrainKind>();
        var numbers = data.Value.AsSpan();
        foreach (var number in numbers.Split(','))
        {
            // Read as uint because the topmost flip bit would overflow an int. 0x80000008 is
            // masked to 8, which is cave ground in water. Parsing allows line breaks around a
            // number, but an empty entry, as after a trailing comma, is a FormatException.
            var tile = (int)(uint.Parse(numbers[number], CultureInfo.InvariantCulture) & TileBits);
            cells.Add(tile <= Tileset.Count ? Tileset.KindOf(tile) : throw Mistake($"tile {tile} is not in the tileset"));
        }

        // A missing width or height counts as 0 and always fails here, since at least one number
        // has been read by now.
        return cells.Count == width * height
            ? new(width, height, [.. cells], corner)
            : throw Mistake($"its tile layer has {cells.Count} cells, not {width} x {height}");
    }

    private MapEntry ReadEntry(XElement element, TerrainGrid grid)
    {
        var (column, row) = (Pixels(element, "x"), Pixels(element, "y"));
        var points = (string?)element.Element("polyline")?.Attribute("points");
        var corners = points?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var entry = new MapEntry(
            (int?)element.Attribute("id") ?? 0,
            (string?)element.Attribute("name") ?? "",
            (string?)element.Attribute("type") ?? (string?)element.Attribute("class") ?? "",
            grid.Area(column, row, Pixels(element, "width"), Pixels(element, "height")),
            [.. corners.Select(ReadOffset).Select(offset => grid.ToWorld(column + offset.X, row + offset.Y))],
            ReadProperties(element));
        // The entry is built before it is checked so that the complaint can name it. Pixels serves
        // here only to take a missing rotation as 0.
        return Pixels(element, "rotation") == 0 && element.Element("polygon") is null && element.Attribute("gid") is null
            ? entry
            : throw Mistake($"{entry} must be a point, an upright rectangle or a polyline");
    }

    /// <summary>
    /// Offsets count from the object's own place, with y downwards: "24,-48" is half a tile right
    /// and one up. XmlConvert expects a decimal point whatever the machine's culture.
    /// </summary>
    private Vector2 ReadOffset(string corner) => corner.Split(',') is [var x, var y]
        ? new Vector2(XmlConvert.ToSingle(x), XmlConvert.ToSingle(y)) / Tileset.TilePixels
        : throw Mistake($"\"{corner}\" is not a corner of a polyline");

    private Dictionary<string, MapValue> ReadProperties(XElement owner)
    {
        var values = new Dictionary<string, MapValue>();
        foreach (var property in owner.Elements("properties").Elements("property"))
        {
            var name = (string?)property.Attribute("name") ?? "";
            // Tiled writes a text of several lines as the element's content instead of its value
            // attribute.
            var text = (string?)property.Attribute("value") ?? property.Value;
            if (!values.TryAdd(name, new(text, (string?)property.Attribute("type") == "object")))
                throw Mistake($"the property \"{name}\" is given twice");
        }

        return values;
    }

    private ContentException Mistake(string what) => new(file, what);
}
