namespace Sunmantle.Engine;

/// <summary>A disc. Under an uneven scale it stays round and takes the larger of the two.</summary>
public sealed class CircleCollider(float radius, Vector2 offset = default) : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override float LocalRadius => Radius;

    private protected override int LocalCorners(Span<Vector2> corners)
    {
        corners[0] = offset;
        return 1;
    }
}
