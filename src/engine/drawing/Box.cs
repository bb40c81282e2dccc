/*
 * Box arithmetic in which the edges belong to the box, so boxes that only touch still overlap and
 * a point on a corner is contained.
 */
namespace Sunmantle.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box UnitSquare => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        // Each side adds its absolute reach along both axes: a 4 by 2 box turned a quarter gives
        // (0, 1) * 4 + (1, 0) * 2, so 2 by 4.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
