/*
 * Walks a drawing's elements and rebuilds them as SVG without the shorthand. Document starts the
 * walk, and Expand narrows the inherited style to the element, then picks a method by its kind;
 * those methods call Expand again for what lies inside. Clip paths made on the way gather in the
 * definitions list through Define, so the drawing has to be expanded before the defs are put
 * together.
 */
using System.Xml.Linq;
using static Sunmantle.Bake.Markup;

namespace Sunmantle.Bake;

/// <summary>Spells a drawing's shorthand out as plain SVG.</summary>
/// <param name="usualOutline">The width of the ink round a shaded shape that names none.</param>
internal sealed partial class Expander(ArtLibrary library, float usualOutline)
{
    /// <summary>
    /// Sixteen uses may be nested, counted across files; the seventeenth is taken for a cycle and
    /// stops the recursion before the stack runs out.
    /// </summary>
    private const int DeepestUse = 16;

    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "polygon", "polyline", "line", "star"];
    private static readonly string[] Paints = ["fill", "stroke", "stop-color", "flood-color"];
    private static readonly string[] Shorthand = ["cel", "depth", "ink", "dim", "swap", "line", "blur", "hidden", "xmlns"];
    private static readonly string[] Servers = ["linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter"];

    private readonly List<XElement> definitions = [];
    private int useDepth;

    /// <summary>Whether an element only defines something, and draws nothing where it stands.</summary>
    public static bool IsDefinition(XElement element) =>
        element.Kind() is "defs" or "material" or "variant" or "title" or "desc" || Servers.Contains(element.Kind());

    /// <summary>A whole document that shows some of a root's elements, with the origin in its middle.</summary>
    public XElement Document(XElement root, IEnumerable<XElement> elements, Style style, int reach)
    {
        style = style.Within(root);
        // Gradients, clips and the like are collected from any depth, because Expand passes over
        // them where they stand. They keep their id, unlike drawn elements, so that references
        // still find them.
        var servers = root.Descendants().Where(element => Servers.Contains(element.Kind()));
        var body = Make("g", Attributes(root, style, "id", "width", "height", "viewBox"), Expand(elements, style));
        var named = servers.Select(server =>
            Make(server.Kind(), Attributes(server, style), Expand(server.Elements(), style.ForDetail)));
        // A reach of 64 gives a 128 by 128 picture whose view box starts at -64 -64.
        return Make("svg", Set("width", 2 * reach), Set("height", 2 * reach),
            Set("viewBox", $"{-reach} {-reach} {2 * reach} {2 * reach}"),
            Set("stroke-linejoin", "round"), Set("stroke-linecap", "round"), Make("defs", named.ToList(), definitions), body);
    }

    private List<XElement> Expand(IEnumerable<XElement> elements, Style style) =>
        [.. elements.Where(element => !IsDefinition(element)).Select(element => Expand(element, style))];

    private XElement Expand(XElement element, Style around)
    {
        // The element's own shorthand is taken in first, so that it also governs the element
        // itself and not just its children.
        var style = around.Within(element);
        var expanded = element.Kind() switch
        {
            "use" => Use(element, style),
            "repeat" => Repeat(element, style),
            "glow" => Glow(element, style),
            "text" => throw element.Mistake("text is not drawn; use a label, or paths"),
            var kind when Shapes.Contains(kind) => Shape(element, style),
            var kind => Make(kind, Attributes(element, style, "id"), Expand(element.Elements(), style)),
        };
        // Blurring comes last and so takes in the outline, shading and detail together.
        return element.Numbers("blur", 1) is [var radius] ? Blurred(expanded, radius) : expanded;
    }

    /// <summary>
    /// Copies what plain SVG understands: shorthand and data- attributes are left out, and paints
    /// are resolved to colours in the style given.
    /// </summary>
    private List<XAttribute> Attributes(XElement element, Style style, params string[] except) =>
    [
        .. from attribute in element.Attributes()
           let name = attribute.Name.LocalName
           where !Shorthand.Contains(name) && !except.Contains(name) && !name.StartsWith("data-", StringComparison.Ordinal)
           let value = Paints.Contains(name) ? Paint(attribute.Value, style, element) : attribute.Value
           select new XAttribute(attribute.Name, value),
    ];

    private XElement Use(XElement use, Style style)
    {
        // "#leaf" splits into an empty file, meaning this drawing, and "leaf"; a missing href
        // fails the pattern too.
        if (use.Text("href")?.Split('#') is not [var file, var id] || (file != "" && !library.Has(file)))
            throw use.Mistake("href must be \"#id\" or \"folder/file#id\" of a drawing that exists");
        if (++useDepth > DeepestUse)
            throw use.Mistake($"\"{id}\" uses itself");

        var root = file == "" ? use.Root() : library.RootOf(file);
        var used = root.Drawn(id) ?? throw use.Mistake($"there is no \"{id}\" to use");
        // A drawing from another file brings its own materials and its root's shorthand. Within
        // the same file the style already holds the root's, and applying it again would undo what
        // the groups between have set.
        var inherited = file == "" ? style : (style with { Materials = Drawing.MaterialsOf(root, style.Materials) }).Within(root);
        var copy = Expand(used, inherited);
        useDepth--;
        // The translation stands after the use's own transform, so x and y are measured in the
        // transformed space, as SVG has it.
        var placed = Set("transform", $"{use.Text("transform")} translate({use.Number("x")} {use.Number("y")})");
        return Make("g", Attributes(use, style, "id", "href", "x", "y", "transform"), placed, copy);
    }

    private XElement Repeat(XElement repeat, Style style)
    {
        var step = repeat.Text("step") ?? throw repeat.Mistake("repeat needs a step, such as rotate(30)");
        var once = Expand(repeat.Elements(), style);
        // With step rotate(30) and a count of 3, the copies are turned by 0, 30 and 60 degrees.
        // The content is expanded once; XElement clones a node that already has a parent, so the
        // copies share their clip paths.
        var copies = Enumerable.Range(0, (int)repeat.Number("count", 2))
            .Select(done => Make("g", Set("transform", done > 0 ? string.Join(' ', Enumerable.Repeat(step, done)) : null), once));
        return Make("g", Attributes(repeat, style, "id", "count", "step"), copies.ToList());
    }

    // Returns the value by which an attribute refers to the definition.
    private string Define(XElement definition)
    {
        // The list's length numbers the ids made-0, made-1 and so on, so taking an entry out would
        // let an id come back.
        var id = $"made-{definitions.Count}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }
}
