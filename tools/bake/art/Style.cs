/*
 * Carries the inherited shorthand down the tree and resolves colour names under it. Within makes a
 * new style for each element and leaves the parent's untouched, so siblings do not affect each
 * other. ColorOf and CelTones look a name up, apply the swaps, and dim the result last.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>The shorthand that an element inherits from the groups around it, and the colours that follow from it.</summary>
internal sealed record Style(IReadOnlyDictionary<string, Tones> Materials)
{
    private const string Dim = "dim";

    public string[] Cel { get; private init; } = [];

    public float? Depth { get; private init; }

    public float? Outline { get; private init; }

    /// <summary>What the detail inside a shape starts from.</summary>
    public Style ForDetail => this with { Cel = [], Depth = null, Outline = null };

    /// <summary>
    /// Once a group is dim, nothing inside can undo it. ForDetail keeps this and the swaps, so
    /// detail follows the shape around it.
    /// </summary>
    private bool IsDim { get; init; }

    // Innermost first, so that a variant can recolour what a group has already swapped.
    private ImmutableList<Dictionary<string, string>> Swaps { get; init; } = [];

    /// <summary>
    /// A value on the element replaces the inherited one, while swaps pile up in front of the older
    /// ones.
    /// </summary>
    public Style Within(XElement element) => this with
    {
        Cel = element.Words("cel") is [_, ..] cel ? [.. cel.Where(word => word != Dim)] : Cel,
        Depth = element.Numbers("depth", 1)?[0] ?? Depth,
        Outline = element.Numbers("ink", 1)?[0] ?? Outline,
        IsDim = IsDim || element.Words("cel").Contains(Dim) || element.Text(Dim) is not null,
        Swaps = element.Text("swap") is null ? Swaps : Swaps.Insert(0, ReadSwaps(element)),
    };

    public Tones CelTones(XElement at) => Cel switch
    {
        [var material] => TonesOf(material, at),
        [var shadow, var middle, var light] => Shaded(new(Plain(shadow, at), Plain(middle, at), Plain(light, at))),
        _ => throw at.Mistake("cel takes a material, or three colours: shadow, base, light"),
    };

    /// <summary>Turns "#rgb", "ink", "gold", "gold.shadow" or "gold.light" into the colour that it is here.</summary>
    public Hex ColorOf(string name, XElement at)
    {
        if (name is "ink" or "white" or ['#', ..])
        {
            var color = Swapped(Literal(name, at), at);
            // Dimming moves a colour 30% of the way to ink, and ink itself stays as it is.
            return IsDim && name != "ink" ? color.Mixed(Hex.Ink, Tones.Dimming) : color;
        }

        return name.Split('.') switch
        {
            [var material] => TonesOf(material, at).Base,
            [var material, "shadow"] => TonesOf(material, at).Shadow,
            [var material, "light"] => TonesOf(material, at).Light,
            _ => throw at.Mistake($"\"{name}\" is not a colour"),
        };
    }

    private static Hex Literal(string name, XElement at) => name switch
    {
        "ink" => Hex.Ink,
        "white" => new(SKColors.White),
        _ => SKColor.TryParse(name, out var color) ? new(color) : throw at.Mistake($"\"{name}\" is not a colour"),
    };

    private Dictionary<string, string> ReadSwaps(XElement element)
    {
        var swaps = new Dictionary<string, string>();
        foreach (var word in element.Words("swap"))
        {
            if (word.Split('=') is not [var from, var to])
                throw element.Mistake($"\"{word}\" is not a swap such as steel=gold or #fff=#fd0");

            // A literal is stored in its full spelling, "#fff" as "#ffffff", to match what Swapped
            // looks up. The replacement stays a name until it is needed.
            swaps[Materials.ContainsKey(from) ? from : Literal(from, element).ToString()] = to;
        }

        return swaps;
    }

    /// <summary>
    /// Resolves without dimming, because CelTones dims the three tones together afterwards and they
    /// would otherwise be dimmed twice.
    /// </summary>
    private Hex Plain(string name, XElement at) => (this with { IsDim = false }).ColorOf(name, at);

    private Tones Shaded(Tones tones) => IsDim ? tones.Dimmed : tones;

    private Tones TonesOf(string material, XElement at)
    {
        // The result of an inner swap goes on to the outer ones: steel=gold inside a group with
        // gold=brass ends as brass.
        material = Swaps.Aggregate(material, (name, swaps) => swaps.GetValueOrDefault(name, name));
        return Materials.TryGetValue(material, out var tones)
            ? Shaded(new(Swapped(tones.Shadow, at), Swapped(tones.Base, at), Swapped(tones.Light, at)))
            : throw at.Mistake($"there is no material \"{material}\"");
    }

    /// <summary>
    /// The replacement is resolved in a fresh style with neither swaps nor dimming. So a swap such
    /// as #fff=#000 beside #000=#fff exchanges the two colours instead of going round, and the
    /// caller dims once.
    /// </summary>
    private Hex Swapped(Hex color, XElement at) => Swaps.Aggregate(color, (current, swaps) =>
        swaps.TryGetValue(current.ToString(), out var other) ? new Style(Materials).ColorOf(other, at) : current);
}
