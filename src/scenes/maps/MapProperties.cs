using System.Globalization;

namespace Sunmantle.Scenes;

/// <summary>The properties of a map or of one of its objects. One asked for without a default must be there.</summary>
public class MapProperties(string where, IReadOnlyDictionary<string, MapValue> values)
{
    private readonly SortedSet<string> asked = new(StringComparer.Ordinal);

    public bool Has(string name)
    {
        asked.Add(name);
        return values.ContainsKey(name);
    }

    public string Text(string name, string? otherwise = null) =>
        !Has(name) && otherwise is not null ? otherwise : Value(name).Text;

    public float Float(string name, float? otherwise = null) => Parsed(name, otherwise, "a number");

    public int Int(string name, int? otherwise = null) => Parsed(name, otherwise, "a whole number");

    public bool Bool(string name, bool otherwise = false) => Parsed<bool>(name, otherwise, "true or false");

    /// <summary>A length that the map gives in tiles, in world units. The default is in tiles too.</summary>
    public float Tiles(string name, float? otherwise = null) => Float(name, otherwise) * TerrainGrid.TileSize;

    /// <summary>One of an enum's names, in any case.</summary>
    public T Choice<T>(string name, T? otherwise = null) where T : struct, Enum
    {
        if (!Has(name) && otherwise is { } usual)
            return usual;

        return Enum.TryParse<T>(Text(name), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Unfit(name, $"one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>Written #rrggbb or #aarrggbb.</summary>
    public Color Color(string name, Color otherwise)
    {
        if (!Has(name))
            return otherwise;

        var digits = Text(name).TrimStart('#');
        return digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits)
            ? Engine.Color.FromHex((int)bits, digits.Length == 8 ? (bits >> 24) / 255f : 1)
            : throw Unfit(name, "a colour such as #ffe3a8");
    }

    /// <summary>An error that names the file and the object.</summary>
    public ContentException Mistake(string what) => new(where, what);

    /// <summary>A property that nobody asked for is a slip of the pen.</summary>
    internal void RejectUnread()
    {
        if (values.Keys.FirstOrDefault(name => !asked.Contains(name)) is { } stray)
            throw Mistake($"unknown property \"{stray}\" (known: {string.Join(", ", asked)})");
    }

    private protected MapValue Value(string name) => Has(name) ? values[name] : throw Mistake($"lacks the property \"{name}\"");

    private T Parsed<T>(string name, T? otherwise, string expected) where T : struct, IParsable<T>
    {
        if (!Has(name) && otherwise is { } usual)
            return usual;

        return T.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) ? value : throw Unfit(name, expected);
    }

    private ContentException Unfit(string name, string expected) => Mistake($"\"{name}\" is \"{Text(name)}\", not {expected}");
}
