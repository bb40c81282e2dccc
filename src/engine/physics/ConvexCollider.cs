using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Sunmantle.Engine;

/// <summary>A collider of one convex piece: some corners, or a centre with a radius.</summary>
public abstract class ConvexCollider : Collider
{
    // The solver cannot work with a shape that has been scaled away to nothing.
    private const float LeastScale = 1e-4f;

    private Corners placed;
    private int count;
    private float radius;

    internal Convex Shape => new(placed[..count], radius, PlacedBounds);

    private protected virtual float LocalRadius => 0;

    internal override bool Meets(Convex shape, float margin) => Shape.Meets(shape, margin);

    internal override IEnumerable<Shape> SolverShapes(Matrix3x2 toBody)
    {
        if (MathF.Abs(toBody.GetDeterminant()) < LeastScale)
            return [];

        var corners = new Vector2[Corners.Most];
        var points = corners.Take(Lay(corners, toBody)).Select(SolverVectors.ToSolver);
        return LocalRadius > 0
            ? [new CircleShape(RadiusUnder(toBody), 1) { Position = points.First() }]
            : [new PolygonShape(new Vertices(points), 1)];
    }

    /// <summary>Writes its corners in its node's space and returns how many they are.</summary>
    private protected abstract int LocalCorners(Span<Vector2> corners);

    private protected override Box Place(Matrix3x2 toWorld)
    {
        count = Lay(placed, toWorld);
        radius = LocalRadius == 0 ? 0 : RadiusUnder(toWorld);
        return Convex.BoundsOf(placed[..count]).Grown(radius);
    }

    private int Lay(Span<Vector2> corners, Matrix3x2 matrix)
    {
        var laid = LocalCorners(corners);
        for (var i = 0; i < laid; i++)
            corners[i] = Vector2.Transform(corners[i], matrix);
        return laid;
    }

    private float RadiusUnder(Matrix3x2 matrix) =>
        LocalRadius * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
