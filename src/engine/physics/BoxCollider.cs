namespace Sunmantle.Engine;

/// <summary>A rectangle, centred on its offset from the node.</summary>
public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : ConvexCollider
{
    private protected override int LocalCorners(Span<Vector2> corners) => Convex.CornersOf(Box.Around(offset, size), corners);
}
