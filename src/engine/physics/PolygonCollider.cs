namespace Sunmantle.Engine;

/// <summary>A convex shape of three to eight corners, given in order either way round.</summary>
public sealed class PolygonCollider(params Vector2[] convexPoints) : ConvexCollider
{
    private readonly Vector2[] points = convexPoints.Length is >= 3 and <= Corners.Most
        ? convexPoints
        : throw new ArgumentException($"A polygon has 3 to {Corners.Most} corners.", nameof(convexPoints));

    private protected override int LocalCorners(Span<Vector2> corners)
    {
        points.CopyTo(corners);
        return points.Length;
    }
}
