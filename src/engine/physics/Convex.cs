/*
 * Tests whether two shapes come within a margin of each other by looking for a direction that
 * separates them. Meets compares the upright bounds first, then tries directions taken from each
 * shape in turn. The corners stay in the caller's span, which must hold at least one and keep its
 * contents while the shape is in use. The bounds must take in the radius.
 */
namespace Sunmantle.Engine;

/// <summary>A convex shape in the world: a polygon, a line, a point, or a point with a radius.</summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> corners, float radius, Box bounds)
{
    private readonly ReadOnlySpan<Vector2> corners = corners;
    private readonly float radius = radius;

    public Box Bounds { get; } = bounds;

    public static Convex Through(ReadOnlySpan<Vector2> corners) => new(corners, 0, BoundsOf(corners));

    public static Box BoundsOf(ReadOnlySpan<Vector2> corners)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
        return new(min, max);
    }

    /// <summary>
    /// Goes round the box, so that neighbours in the span form its edges, as FindsGapTo expects.
    /// </summary>
    public static int CornersOf(Box box, Span<Vector2> corners)
    {
        corners[0] = box.Min;
        corners[1] = new(box.Max.X, box.Min.Y);
        corners[2] = box.Max;
        corners[3] = new(box.Min.X, box.Max.Y);
        return 4;
    }

    /// <summary>Two convex shapes meet unless some direction shows a gap between them.</summary>
    public bool Meets(Convex other, float margin) =>
        Bounds.Grown(margin).Overlaps(other.Bounds) && !FindsGapTo(other, margin) && !other.FindsGapTo(this, margin);

    private bool FindsGapTo(Convex other, float margin)
    {
        if (corners.Length == 1)
            return HasGapAlong(other.CornerNearest(corners[0]) - corners[0], other, margin);

        // Starting from the last corner includes the edge that closes the polygon.
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            // The edge turned by a right angle. Its sign does not matter, since HasGapAlong looks
            // for a gap on both sides.
            if (HasGapAlong(new(corner.Y - previous.Y, previous.X - corner.X), other, margin))
                return true;
            previous = corner;
        }

        return false;
    }

    private bool HasGapAlong(Vector2 axis, Convex other, float margin)
    {
        // The bounds have answered for the upright directions.
        if (axis.X == 0 || axis.Y == 0)
            return false;

        var (mine, theirs) = (Shadow(axis), other.Shadow(axis));
        // The axis is not of unit length, so the allowed distance is scaled to match the shadows.
        // For a disc of radius 5 at (0, 0), a point at (3, 4) and no margin, 25 > 25 fails:
        // touching counts as meeting.
        return MathF.Max(theirs.Min - mine.Max, mine.Min - theirs.Max) > (radius + other.radius + margin) * axis.Length();
    }

    private (float Min, float Max) Shadow(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = corner.X * axis.X + corner.Y * axis.Y;
            (min, max) = (float.MinNative(min, along), float.MaxNative(max, along));
        }

        return (min, max);
    }

    private Vector2 CornerNearest(Vector2 point)
    {
        var nearest = corners[0];
        foreach (var corner in corners[1..])
        {
            if (Vector2.DistanceSquared(corner, point) < Vector2.DistanceSquared(nearest, point))
                nearest = corner;
        }

        return nearest;
    }
}
