/*
 * Gives the expander and Style a short way to read attributes and build SVG elements. Reading goes
 * from Text to Words to Numbers to Number, and a bad value ends in Mistake, which names the place
 * in the source.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Sunmantle.Bake;

/// <summary>Reading a drawing's elements, and writing plain SVG ones.</summary>
internal static class Markup
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// XElement ignores null content and flattens nested lists, so callers can pass optional parts
    /// and whole collections as they are.
    /// </summary>
    public static XElement Make(string name, params object?[] content) => new(Svg + name, content);

    public static XAttribute? Set(string name, object? value) => value is null ? null : new(name, value);

    public static string Kind(this XElement element) => element.Name.LocalName;

    public static string? Text(this XElement element, string attribute) => (string?)element.Attribute(attribute);

    public static string[] Words(this XElement element, string attribute) =>
        element.Text(attribute)?.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float Number(this XElement element, string attribute, float otherwise = 0) =>
        element.Numbers(attribute, 1)?[0] ?? otherwise;

    /// <summary>
    /// A missing or blank attribute gives null, so that callers can fall back; a wrong count of
    /// words throws instead.
    /// </summary>
    public static float[]? Numbers(this XElement element, string attribute, int count) => element.Words(attribute) switch
    {
        [] => null,
        var words when words.Length == count => [.. words.Select(element.ParseNumber)],
        _ => throw element.Mistake($"{attribute} takes {count} number(s)"),
    };

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on any machine.
    /// </summary>
    public static float ParseNumber(this XElement element, string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw element.Mistake($"\"{word}\" is not a number");

    /// <summary>The element with an id, passing over materials and variants of the same name.</summary>
    public static XElement? Drawn(this XElement root, string id) =>
        root.Descendants().FirstOrDefault(element => element.Text("id") == id && element.Kind() is not ("material" or "variant"));

    public static XElement Root(this XElement element) => element.AncestorsAndSelf().Last();

    /// <summary>
    /// The place is the string annotated on the root and the element's line, so a drawing must be
    /// loaded with both for the message to be of use.
    /// </summary>
    public static ContentException Mistake(this XElement element, string what) =>
        new($"{element.Root().Annotation<string>()}:{((IXmlLineInfo)element).LineNumber}", what);
}
