/*
 * Builds SVG path strings and paints nothing; the results go to methods such as Fill, Line and
 * Cel, alone or added together. Ovals, puffs and arches are measured by half their width from the
 * middle, rectangles by full size from the top left. Polygon and Rounded keep the order of the
 * corners they get, so the caller has to list those clockwise.
 */
namespace Sunmantle.Bake.Scenery;

// Outlines, all running clockwise so that they can be joined without leaving holes.
internal abstract partial class Painter
{
    protected static string Oval(float x, float y, float wide, float? tall = null) =>
        $"M{x - wide},{y} a{wide},{tall ?? wide} 0 1 1 {2 * wide},0 a{wide},{tall ?? wide} 0 1 1 {-2 * wide},0Z";

    protected static string Rect(float x, float y, float width, float height) => $"M{x},{y} h{width} v{height} h{-width}Z";

    /// <summary>
    /// The radius may be at most half the shorter side, or the straight runs turn negative and
    /// double back.
    /// </summary>
    protected static string Rect(float x, float y, float width, float height, float r) =>
        $"M{x + r},{y} h{width - 2 * r} q{r},0 {r},{r} v{height - 2 * r} q0,{r} {-r},{r} "
        + $"h{2 * r - width} q{-r},0 {-r},{-r} v{2 * r - height} q0,{-r} {r},{-r}Z";

    protected static string Polygon(params IEnumerable<Vector2> corners) => $"M{string.Join(' ', corners.Select(Point))}Z";

    /// <param name="share">How much of each side goes into the curve at its end.</param>
    protected static string Rounded(float share, params Vector2[] corners) => string.Concat(corners.Select((corner, i) =>
    {
        // A share of 0 keeps corners sharp, and at 0.5 neighbouring curves meet halfway along the
        // side. Adding the length before taking the remainder lets the first corner find the last.
        var from = Vector2.Lerp(corner, corners[(i + corners.Length - 1) % corners.Length], share);
        var to = Vector2.Lerp(corner, corners[(i + 1) % corners.Length], share);
        return $"{(i == 0 ? 'M' : 'L')}{Point(from)} Q{Point(corner)} {Point(to)}";
    })) + "Z";

    /// <summary>
    /// The sides stand straight up to 1.4 times the half width below the tip, so the bottom must
    /// lie lower than that.
    /// </summary>
    protected static string PointedArch(float x, float top, float half, float bottom) =>
        $"M{x - half},{bottom} V{top + half * 1.4f} Q{x - half},{top + half * 0.45f} {x},{top} "
        + $"Q{x + half},{top + half * 0.45f} {x + half},{top + half * 1.4f} V{bottom}Z";

    protected static string RoundArch(float x, float top, float half, float bottom) =>
        $"M{x - half},{bottom} V{top + half} a{half},{half} 0 0 1 {2 * half},0 V{bottom}Z";

    /// <summary>
    /// The shape is called once for each index, in rising order, so one that draws lots stays
    /// repeatable.
    /// </summary>
    protected static string Joined(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>An oval with a scalloped edge, for leaves and clouds.</summary>
    protected string Puff(float x, float y, float wide, float tall, float lobe)
    {
        // Roughly the oval's girth over 1.5 lobes: 40 by 20 with a lobe of 10 gives 12. The play
        // of a quarter step either way can't make two points change places.
        var count = Math.Max(7, (int)((wide + tall) * Pi / lobe / 1.5f));
        var points = Enumerable.Range(0, count)
            .Select(i => Angles.Direction((i + Any(-0.25f, 0.25f)) * 360 / count) * new Vector2(wide, tall) * Any(0.88f, 1.08f))
            .Select(point => point + new Vector2(x, y))
            .ToArray();
        // The array above is needed because each pass over the query would draw new points.
        // Starting at the last point lets arc i end at point i and closes the ring.
        return $"M{Point(points[^1])}" + Joined(count, i =>
        {
            // An arc needs a radius of at least half the distance it spans; 0.58 clears that and
            // gives a bulge a little flatter than a half circle.
            var radius = Vector2.Distance(points[(i + count - 1) % count], points[i]) * 0.58f;
            return $" A{radius},{radius} 0 0 1 {Point(points[i])}";
        }) + "Z";
    }

    private static string Point(Vector2 point) => $"{point.X:0.##},{point.Y:0.##}";
}
