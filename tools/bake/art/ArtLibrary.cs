/*
 * Reads a folder of SVG drawings on demand and keeps each parsed tree for later use. Jobs are
 * listed with FilesBehind, which finds their sources, and open their drawing only when they run.
 * As jobs run in parallel and share these trees, a tree must not be changed once parsed.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Sunmantle.Bake;

/// <summary>A folder of drawings, which share their materials and may borrow from each other.</summary>
public sealed partial class ArtLibrary(string folder)
{
    public const string MaterialsFile = "materials.txt";

    private readonly ConcurrentDictionary<string, XElement> parsed = new();

    /// <summary>
    /// Takes lines of exactly four words, a name and three tones, and skips the rest; a name given
    /// twice throws.
    /// </summary>
    internal IReadOnlyDictionary<string, Tones> Materials { get; } = File.ReadLines(Path.Combine(folder, MaterialsFile))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words is [not "#", _, _, _])
        .ToDictionary(words => words[0], words => new Tones(new(words[1]), new(words[2]), new(words[3])));

    public Drawing Open(string name) => new(this, RootOf(name));

    /// <summary>A drawing's own file and all that it borrows from.</summary>
    public IEnumerable<string> FilesBehind(string name)
    {
        List<string> names = [name];
        // The list grows while it is walked. Except keeps names unique, so if a borrows from b and
        // b from a, it ends with a and b.
        for (var i = 0; i < names.Count; i++)
        {
            var lenders = Borrowing().Matches(File.ReadAllText(PathOf(names[i]))).Select(use => use.Groups[1].Value);
            names.AddRange([.. lenders.Where(Has).Except(names)]);
        }

        return names.Select(PathOf);
    }

    internal bool Has(string name) => File.Exists(PathOf(name));

    internal XElement RootOf(string name) => parsed.GetOrAdd(name, _ => ParseXml(name, File.ReadAllText(PathOf(name))));

    private static XElement ParseXml(string name, string svg)
    {
        try
        {
            var root = XElement.Parse(svg, LoadOptions.SetLineInfo);
            // Keeps the file name with the tree, whose line information does not include it.
            root.AddAnnotation($"{name}.svg");
            return root;
        }
        catch (XmlException fault)
        {
            throw new ContentException($"{name}.svg:{fault.LineNumber}", fault.Message);
        }
    }

    /// <summary>
    /// Needs a character before the #, so href="#id", which points into the same drawing, does not
    /// match.
    /// </summary>
    [GeneratedRegex("href=\"([^\"#]+)#")]
    private static partial Regex Borrowing();

    private string PathOf(string name) => Path.Combine(folder, name + ".svg");
}
