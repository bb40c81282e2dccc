using nkast.Aether.Physics2D.Collision.Shapes;

namespace Sunmantle.Engine;

/// <summary>
/// Terrain of any shape, on a node that does not turn. Bodies slide along its closed outlines, which have no seams to catch
/// on; triggers and line casts meet the boxes that fill them.
/// </summary>
public sealed class OutlineCollider(IEnumerable<Vector2[]> outlines, IEnumerable<Box> filledBoxes) : Collider
{
    private readonly Plan plan = new([.. outlines], [.. filledBoxes]);
    private BoxIndex placed = new([]);

    internal override bool Meets(Convex shape, float margin) => placed.Meets(shape, margin);

    // Single edges that know their neighbours: the solver's own chains share scratch data between all running games.
    internal override IEnumerable<Shape> SolverShapes(Matrix3x2 toBody)
    {
        foreach (var outline in plan.Outlines)
        {
            var corners = Array.ConvertAll(outline, corner => Vector2.Transform(corner, toBody).ToSolver());
            for (var i = 0; i < corners.Length; i++)
            {
                yield return new EdgeShape(corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length])
                {
                    HasVertex0 = true,
                    Vertex0 = corners[i],
                    HasVertex3 = true,
                    Vertex3 = corners[(i + 3) % corners.Length],
                };
            }
        }
    }

    private protected override Box Place(Matrix3x2 toWorld)
    {
        placed = new(Array.ConvertAll(plan.Boxes, box => box.Transformed(toWorld)));
        return placed.Bounds;
    }

    /// <summary>The shape in its node's own space.</summary>
    private sealed record Plan(Vector2[][] Outlines, Box[] Boxes) : IShared;
}
