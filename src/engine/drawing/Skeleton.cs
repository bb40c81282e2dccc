/*
 * Turns a pose, which holds one LimbPose for each limb by index, into quads or a covered box. A
 * caller fills the pose with Rest, may change it, and hands it to Draw or Extent. Both call Solve
 * to combine each limb with its ancestors, then go through the limbs in drawing order.
 */
namespace Sunmantle.Engine;

/// <summary>A figure's limbs in drawing order, the root first, and the way from their drawing to a node's own space.</summary>
public sealed class Skeleton(Limb[] limbs, Vector2 unitsToWorld) : IShared
{
    private readonly Matrix3x2 toNode = Matrix3x2.CreateScale(unitsToWorld);
    /// <summary>
    /// Drawing order may put a child before its parent, so solving needs its own. Parents [-1, 2,
    /// 0] have depths 1, 3, 2 and are solved in the order 0, 2, 1.
    /// </summary>
    private readonly int[] parentsFirst = [.. Enumerable.Range(0, limbs.Length).OrderBy(limb => Depth(limbs, limb))];

    public IReadOnlyList<Limb> Limbs => limbs;

    public int IndexOf(string name) => Array.FindIndex(limbs, limb => limb.Name == name);

    /// <summary>Marks a limb and all that hangs from it.</summary>
    internal bool[] Branch(int top)
    {
        var branch = new bool[limbs.Length];
        for (var limb = 0; limb < limbs.Length; limb++)
        {
            // Climbs until it meets the top or passes the root, whose parent is negative. With
            // parents [-1, 0, 1, 0] and top 1, limbs 1 and 2 are marked.
            for (var above = limb; above >= 0 && !branch[limb]; above = limbs[above].Parent)
                branch[limb] = above == top;
        }

        return branch;
    }

    internal void Rest(Span<LimbPose> pose)
    {
        for (var i = 0; i < limbs.Length; i++)
            pose[i] = LimbPose.Of(limbs[i]);
    }

    internal void Draw(
        DrawList list, Texture[] pages, ReadOnlySpan<LimbPose> pose, Matrix3x2 toWorld, Color color, Material material)
    {
        Span<Joint> joints = stackalloc Joint[limbs.Length];
        Solve(pose, toWorld, joints);
        for (var i = 0; i < limbs.Length; i++)
        {
            if (!limbs[i].IsDrawn || pose[i].IsLeftOut)
                continue;

            var (corner, size) = (limbs[i].Place.Min, limbs[i].Place.Size);
            // The left matrix applies first: it stretches the unit square over the limb's place,
            // and the joint then poses it.
            var placement = new Matrix3x2(size.X, 0, 0, size.Y, corner.X, corner.Y) * joints[i].Matrix;
            list.Add(pages[limbs[i].Page], limbs[i].Source, placement, color with { A = color.A * joints[i].Opacity }, material);
        }
    }

    /// <summary>What a pose covers in a node's own space, if anything.</summary>
    internal Box? Extent(ReadOnlySpan<LimbPose> pose)
    {
        Span<Joint> joints = stackalloc Joint[limbs.Length];
        Solve(pose, Matrix3x2.Identity, joints);
        Box? extent = null;
        for (var i = 0; i < limbs.Length; i++)
        {
            // Unlike Draw, this also passes over limbs that have faded out, so they do not widen
            // the box.
            if (!limbs[i].IsDrawn || pose[i].IsLeftOut || joints[i].Opacity <= 0)
                continue;

            var covered = limbs[i].Place.Transformed(joints[i].Matrix);
            extent = extent?.Union(covered) ?? covered;
        }

        return extent;
    }

    private static int Depth(Limb[] limbs, int limb)
    {
        var depth = 0;
        for (; limb >= 0; limb = limbs[limb].Parent)
            depth++;
        return depth;
    }

    private void Solve(ReadOnlySpan<LimbPose> pose, Matrix3x2 toWorld, Span<Joint> joints)
    {
        var origin = new Joint(toNode * toWorld, 1);
        foreach (var i in parentsFirst)
        {
            // The parent's joint must be filled by now. Left-out limbs are solved too, because
            // their children inherit from them.
            var parent = limbs[i].Parent < 0 ? origin : joints[limbs[i].Parent];
            joints[i] = new(pose[i].About(limbs[i].Pivot) * parent.Matrix, pose[i].Visibility * parent.Opacity);
        }
    }

    /// <summary>A posed limb, with all that it inherits from its parents.</summary>
    private readonly record struct Joint(Matrix3x2 Matrix, float Opacity);
}
