/*
 * Turns the drawings' short notation for paints and glows into plain SVG elements, and wraps
 * content in a blur. Gradients and filters are passed to Define, and what it returns becomes the
 * fill or filter value that refers to them. Colours are looked up through the Style, so the same
 * notation can give other colours in another variant.
 */
using System.Xml.Linq;
using static Sunmantle.Bake.Markup;

namespace Sunmantle.Bake;

// Paints, gradients, glows and blurs.
internal sealed partial class Expander
{
    private const float UsualGlow = 0.6f;

    /// <summary>
    /// Offsets run from the centre to the rim, and opacities are multiplied by the glow's strength:
    /// at the usual 0.6 they become 0.6, 0.33, 0.09 and 0.
    /// </summary>
    private static readonly (float Offset, float Opacity)[] GlowFalloff = [(0, 1), (0.3f, 0.55f), (0.65f, 0.15f), (1, 0)];

    private static XElement Stop(float offset, Hex color, float opacity) =>
        Make("stop", Set("offset", offset), Set("stop-color", color.ToString()), Set("stop-opacity", opacity));

    /// <summary>
    /// SVG measures these ends against the painted shape's bounding box by default, so 0 to 1 spans
    /// any shape.
    /// </summary>
    private static XElement Linear(int x1, int y1, int x2, int y2) =>
        Make("linearGradient", Set("x1", x1), Set("y1", y1), Set("x2", x2), Set("y2", y2));

    /// <summary>
    /// Splitting "down(a, b)" at the brackets gives "down", "a, b" and an empty end, which marks a
    /// gradient. A paint without brackets is a colour, unless it is none or currentColor.
    /// </summary>
    private string Paint(string paint, Style style, XElement at) => paint.Split(['(', ')']) switch
    {
        ["none" or "currentColor"] or ["url", ..] => paint,
        [var direction, var stops, ""] =>
            Gradient(direction, stops.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), style, at),
        _ => style.ColorOf(paint, at).ToString(),
    };

    // Each stop reads colour/opacity@offset; the last two may be left out.
    private string Gradient(string direction, string[] stops, Style style, XElement at)
    {
        var gradient = direction switch
        {
            "down" => Linear(0, 0, 0, 1),
            "up" => Linear(0, 1, 0, 0),
            "right" => Linear(0, 0, 1, 0),
            "left" => Linear(1, 0, 0, 0),
            "radial" => Make("radialGradient"),
            _ => throw at.Mistake($"a gradient runs down, up, right, left or radial, not \"{direction}\""),
        };
        foreach (var (place, stop) in stops.Index())
        {
            // Stops without an offset are spread evenly: three get 0, 0.5 and 1. Max keeps a
            // single stop from dividing by zero and puts it at 0.
            var offset = stop.Split('@') is [_, var given] ? at.ParseNumber(given) : place / Math.Max(stops.Length - 1f, 1);
            var paint = stop.Split('@')[0].Split('/');
            gradient.Add(Stop(offset, style.ColorOf(paint[0], at), paint is [_, var opacity] ? at.ParseNumber(opacity) : 1));
        }

        return Define(gradient);
    }

    private XElement Glow(XElement glow, Style style)
    {
        var (color, strength) = (style.ColorOf(glow.Text("fill") ?? "white", glow), glow.Number("opacity", UsualGlow));
        var light = Define(Make("radialGradient", GlowFalloff.Select(stop => Stop(stop.Offset, color, stop.Opacity * strength))));
        return Make("ellipse", Set("cx", glow.Number("cx")), Set("cy", glow.Number("cy")),
            Set("rx", glow.Number("rx", glow.Number("r"))), Set("ry", glow.Number("ry", glow.Number("r"))),
            Set("fill", light), Set("stroke", "none"), Set("transform", glow.Text("transform")));
    }

    private XElement Blurred(XElement content, float radius)
    {
        // The region reaches a full width and height beyond the content on each side, as SVG's
        // default of 10% could cut a wide blur off. SVG filters work in linearRGB unless told
        // otherwise, which would blend the colours differently.
        var filter = Make("filter", Set("x", "-100%"), Set("y", "-100%"), Set("width", "300%"), Set("height", "300%"),
            Set("color-interpolation-filters", "sRGB"), Make("feGaussianBlur", Set("stdDeviation", radius)));
        return Make("g", Set("filter", Define(filter)), content);
    }
}
