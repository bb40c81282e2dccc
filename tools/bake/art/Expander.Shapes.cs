/*
 * Turns a shape element into plain SVG: a bare copy of its geometry, or a group that stacks
 * outline, shading and inner detail. Shape chooses between these, and its order of layers is the
 * paint order. Stroke and Fill repaint copies of the geometry through Bare, while Clipped hands a
 * clip path to Define, which keeps it for the defs that Document writes.
 */
using System.Xml.Linq;
using static Sunmantle.Bake.Markup;

namespace Sunmantle.Bake;

// Outlines, shading and inner detail.
internal sealed partial class Expander
{
    private const float DepthPerOutline = 1.8f;

    // How far the lit part of a shape, and then its base tone, are shifted for each unit of depth.
    private static readonly Vector2 TowardsLight = new(0.55f, -1);
    private static readonly Vector2 OffTheRim = new(-0.25f, 0.42f);

    private static readonly string[] Geometry =
        ["d", "x", "y", "width", "height", "rx", "ry", "cx", "cy", "r", "points", "x1", "y1", "x2", "y2", "fill-rule"];

    /// <summary>
    /// SVG has no star, so it becomes a polygon. Attributes the shape lacks come back null from Set
    /// and drop out. The paint must name no geometry, because XElement throws on a duplicate
    /// attribute.
    /// </summary>
    private static XElement Bare(XElement shape, params object?[] paint) => shape.Kind() == "star"
        ? Make("polygon", Set("points", StarPoints(shape)), paint)
        : Make(shape.Kind(), Geometry.Select(name => Set(name, shape.Text(name))), paint);

    private static string StarPoints(XElement star)
    {
        var (center, radius) = (new Vector2(star.Number("cx"), star.Number("cy")), star.Number("r"));
        // Tips and notches alternate: points="5" makes 10 corners, 36 degrees apart, and r="8"
        // without inner puts the notches at 2.
        var (corners, inner) = (2 * (int)star.Number("points", 4), star.Number("inner", radius / 4));
        return string.Join(' ', Enumerable.Range(0, corners)
            .Select(corner => center + Angles.Direction(360f * corner / corners - 90) * (corner % 2 == 0 ? radius : inner))
            .Select(point => $"{point.X:0.##},{point.Y:0.##}"));
    }

    private static XElement Stroke(XElement shape, object color, float width) =>
        Bare(shape, Set("fill", "none"), Set("stroke", color.ToString()), Set("stroke-width", width));

    private static XElement Fill(XElement shape, Hex color, Vector2 shift = default) =>
        Bare(shape, Set("fill", color.ToString()), Set("stroke", "none"), Shift(shift));

    private static XAttribute? Shift(Vector2 by) => Set("transform", by == default ? null : $"translate({by.X} {by.Y})");

    private XElement Shape(XElement shape, Style style)
    {
        var attributes = Attributes(shape, style, ["id", "inner", .. Geometry]);
        if (shape.Words("line") is [var width, .. var color])
            return Make("g", attributes, Line(shape, style, shape.ParseNumber(width), string.Join(' ', color)));

        var isShaded = style.Cel is [_, ..] && shape.Text("fill") is null;
        // An ink of 0 keeps the shading but drops the outline.
        var outline = style.Outline ?? (isShaded ? usualOutline : 0);
        if (!isShaded && outline == 0 && !shape.HasElements)
            return Bare(shape, attributes);

        // The stroke straddles the edge, so it is twice the outline's width and the shape painted
        // next covers its inner half.
        return Make("g", attributes,
            outline > 0 ? Stroke(shape, style.ColorOf("ink", shape), 2 * outline) : null,
            isShaded ? Shading(shape, style) : Bare(shape),
            shape.HasElements ? Clipped(shape, default, Expand(shape.Elements(), style.ForDetail)) : null);
    }

    // Only its own ink outlines a line: most lines are details among outlined shapes.
    private XElement?[] Line(XElement shape, Style style, float width, string color) =>
    [
        shape.Number("ink") is > 0 and var outline ? Stroke(shape, style.ColorOf("ink", shape), width + 2 * outline) : null,
        Stroke(shape, Paint(color == "" ? "ink" : color, style, shape), width),
    ];

    // Shadow below and behind, a lit rim above and in front.
    private XElement[] Shading(XElement shape, Style style)
    {
        var (tones, depth) = (style.CelTones(shape), style.Depth ?? usualOutline * DepthPerOutline);
        // At depth 3.6 the light tone shows through a window moved by (1.98, -3.6). The base tone
        // over it moves by (-0.9, 1.51), which leaves a rim of light; the outer clip cuts off what
        // it pushes past the shape.
        var lit = Clipped(shape, TowardsLight * depth, Fill(shape, tones.Light), Fill(shape, tones.Base, OffTheRim * depth));
        return [Fill(shape, tones.Shadow), Clipped(shape, default, lit)];
    }

    private XElement Clipped(XElement shape, Vector2 shift, params object[] content)
    {
        // The clip-rule repeats the fill-rule, so that holes in the shape stay holes in the
        // window.
        var window = Define(Make("clipPath", Bare(shape, Shift(shift), Set("clip-rule", shape.Text("fill-rule")))));
        return Make("g", Set("clip-path", window), content);
    }
}
