namespace Sunmantle.Engine;

/// <summary>A disc about its node. Under an uneven scale it stays round and takes the larger of the two.</summary>
public sealed class CircleCollider(float radius) : ConvexCollider
{
    private protected override float LocalRadius => radius;

    private protected override int LocalCorners(Span<Vector2> corners)
    {
        corners[0] = Vector2.Zero;
        return 1;
    }
}
