namespace Sunmantle.Engine;

/// <summary>A rectangle, centred on its offset from the node.</summary>
public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : ConvexCollider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    } = offset;

    private protected override int LocalCorners(Span<Vector2> corners) => Convex.CornersOf(Box.Around(Offset, Size), corners);
}
