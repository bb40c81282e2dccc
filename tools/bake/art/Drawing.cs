/*
 * Turns one SVG tree into a figure made of separately painted pieces. The constructor settles the
 * materials and the palette variants, which Bake needs before anything is painted. Bake then
 * splits the top-level elements into pieces, has PieceOf check each against the others, and passes
 * them to a FigureBuilder. Each piece carries a callback to Paint, which makes a new SVG document
 * from its elements in the variant asked for.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Sunmantle.Bake;

/// <summary>One SVG source: its limbs, materials and palette variants.</summary>
public sealed class Drawing
{
    private const float OutlinePixels = 2.25f;

    private readonly ArtLibrary library;
    private readonly XElement root;
    private readonly float unitsPerPixel;
    private readonly Dictionary<string, Style> variants = [];

    internal Drawing(ArtLibrary library, XElement root)
    {
        (this.library, this.root) = (library, root);
        unitsPerPixel = root.Number("data-units", FigureBuilder.UsualUnits);
        // The empty name is the plain palette; it must exist before the loop, as each variant is
        // derived from it.
        variants[""] = new(MaterialsOf(root, library.Materials));
        foreach (var variant in root.Descendants().Where(element => element.Kind() == "variant"))
            variants[IdOf(variant)] = variants[""].Within(variant);
    }

    /// <summary>Writes the figure that the game knows by a name.</summary>
    public void Bake(string name, BakeOutput output, string clips = "")
    {
        var figure = new FigureBuilder(name)
        {
            UnitsPerPixel = unitsPerPixel,
            Resolution = root.Number("data-bake", FigureBuilder.UsualResolution),
            IsFlipped = root.Text("data-flip") is not null,
            Variants = [.. variants.Keys],
        };
        var pieces = Pieces();
        foreach (var elements in pieces)
            figure.Add(PieceOf(elements, pieces));
        figure.Write(output, clips);
    }

    internal static Dictionary<string, Tones> MaterialsOf(XElement root, IReadOnlyDictionary<string, Tones> known)
    {
        // Works on a copy, because the library's materials are shared by its drawings. Materials
        // are added in document order, so each can build on those before it, and one with a known
        // name replaces that one for this drawing.
        var materials = new Dictionary<string, Tones>(known);
        foreach (var material in root.Descendants().Where(element => element.Kind() == "material"))
            materials[IdOf(material)] = new Style(materials).Within(material).CelTones(material);
        return materials;
    }

    private static string IdOf(XElement element) =>
        element.Text("id") ?? throw element.Mistake($"a {element.Kind()} needs an id");

    private void Paint(SKCanvas canvas, IEnumerable<XElement> elements, string variant)
    {
        // Without data-ink the outline keeps its width in pixels: at 2 units per pixel, 2.25
        // pixels become 4.5 units.
        var expander = new Expander(library, root.Number("data-ink", OutlinePixels * unitsPerPixel));
        var document = expander.Document(root, elements, variants[variant], Cutout.Reach);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw root.Mistake("cannot be drawn");
        canvas.Save();
        // The expander is given the same Reach; moving back by it puts the drawing's origin on the
        // canvas's own, and Restore then leaves the canvas as the caller had it.
        canvas.Translate(-Cutout.Reach, -Cutout.Reach);
        picture.Playback(canvas);
        canvas.Restore();
    }

    // An element with an id is a piece by itself; so is each run of elements without one.
    private List<List<XElement>> Pieces()
    {
        var pieces = new List<List<XElement>>();
        foreach (var element in root.Elements().Where(element => !Expander.IsDefinition(element)))
        {
            // Elements without id, without id, with id, without id give three pieces: the first
            // two together, then one each. Definitions are filtered out beforehand, so one in
            // between does not break a run.
            if (element.Text("id") is null && pieces is [.., var run] && run[0].Text("id") is null)
                run.Add(element);
            else
                pieces.Add([element]);
        }

        return pieces;
    }

    private Piece PieceOf(List<XElement> elements, List<List<XElement>> all)
    {
        var head = elements[0];
        var (id, parent) = (head.Text("id") ?? "", head.Text("data-parent") ?? Limb.Root);
        if (parent != Limb.Root && !all.Exists(piece => piece[0].Text("id") == parent))
            throw head.Mistake($"there is no limb \"{parent}\"");
        // The empty id may repeat, since each run without an id has it; the root's name is
        // reserved.
        if (id == Limb.Root || (id != "" && all.Count(piece => piece[0].Text("id") == id) > 1))
            throw head.Mistake($"the id \"{id}\" is taken");
        // Descendants leaves out the head itself, so a pivot on the top element is allowed.
        if (head.Descendants().FirstOrDefault(inner => inner.Text("data-pivot") is not null) is { } nested)
            throw nested.Mistake("limbs are not nested: put it at the top, with data-parent");

        // Nothing is painted here: the callback keeps the elements until a variant is asked for.
        // Without data-pivot the pivot is the origin, and without data-box the box is null.
        return new(id, (canvas, variant) => Paint(canvas, elements, variant))
        {
            Parent = parent,
            Pivot = head.Numbers("data-pivot", 2) is [var x, var y] ? new(x, y) : default,
            Box = head.Numbers("data-box", 4) is [var left, var top, var width, var height]
                ? SKRect.Create(left, top, width, height)
                : null,
            IsHidden = head.Text("hidden") is not null,
        };
    }
}
