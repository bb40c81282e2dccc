using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>A stage's bodies and colliders: moves them, finds their contacts and answers questions about them.</summary>
public sealed class Physics(Stage stage)
{
    // Bodies come to rest 0.015 apart, and that still counts as touching.
    private const float SolidMargin = 0.03f;

    // How far a behaviour may have moved a collider since the last step for a line cast to find it in its new place.
    private const float CastMargin = 1;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> colliders = [];

    // Each collider's bounds as of the last step, packed so that hundreds are sifted in a fraction of a microsecond.
    private readonly List<Vector4> packedBounds = [];
    private readonly ContactBook contacts = new();
    private readonly Solver solver = new();
    private int steppedScene = -1;

    /// <summary>The colliders that are switched on.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    internal bool IsSceneNew => steppedScene != stage.ScenesOpened;

    /// <summary>Whether a line meets a collider on one of the layers, be it a trigger or a shape that it starts in.</summary>
    public bool LineCast(Vector2 from, Vector2 to, LayerMask layers)
    {
        var line = Convex.Through([from, to]);
        var reach = line.Bounds.Grown(CastMargin);
        for (var i = NextNear(reach, 0); i >= 0; i = NextNear(reach, i + 1))
        {
            if (!layers.Contains(colliders[i].Layer))
                continue;

            colliders[i].Refresh();
            if (colliders[i].Meets(line, 0))
                return true;
        }

        return false;
    }

    /// <summary>Whether one of the node's own colliders met one with this tag in the last step, whichever was told first.</summary>
    public bool Touches(Node node, string tag) => contacts.Touches(node, tag);

    /// <summary>Tells every node with a collider at a point that a finger came down on it.</summary>
    public void Press(Vector2 point)
    {
        var pressed = colliders.Where(collider => collider.Bounds.Contains(point) && collider.Meets(Convex.Through([point]), 0));
        foreach (var collider in pressed.DistinctBy(collider => collider.Node).ToList())
            ContactBook.Tell(collider, collider, static (on, _) => on.OnPress());
    }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    // Until its first step nobody knows where a new collider will be put, so it counts as near to everything.
    internal void Add(Collider collider)
    {
        collider.IsFixed = IsSceneNew;
        colliders.Add(collider);
        packedBounds.Add(new(float.MinValue));
    }

    internal void Remove(Collider collider)
    {
        var index = colliders.LastIndexOf(collider);
        colliders.RemoveAt(index);
        packedBounds.RemoveAt(index);
        solver.Remove(collider);
    }

    internal void Step()
    {
        // Kinematic bodies move first, like anything that a behaviour moves, and take their riders with them.
        foreach (var body in bodies)
        {
            body.Accelerate();
            if (body.IsKinematic)
                body.Drift();
        }

        FitSolids();
        solver.Step(bodies, stage.Clock.Delta);
        foreach (var body in bodies)
        {
            if (body is { IsFree: true, Solid: null })
                body.Drift();
        }

        FindContacts();
        steppedScene = stage.ScenesOpened;
        contacts.Report();
    }

    private void FitSolids()
    {
        foreach (var collider in colliders)
        {
            if (collider is { IsTrigger: true, Solid: null })
                continue;

            collider.Refresh();
            if (collider.HasChanged || collider.Body is not null || collider.Solid is null || !collider.IsFixed)
                solver.Fit(collider);
        }
    }

    private void FindContacts()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.Refresh();
            if (collider.HasChanged)
                packedBounds[i] = Pack(collider.PlacedBounds.Min, -collider.PlacedBounds.Max);
        }

        contacts.TurnPage();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].HasChanged)
                FindContactsOf(i);
        }

        foreach (var collider in colliders)
            collider.HasChanged = false;
    }

    private void FindContactsOf(int index)
    {
        var collider = colliders[index];
        var reach = collider.PlacedBounds.Grown(SolidMargin);
        for (var i = NextNear(reach, 0); i >= 0; i = NextNear(reach, i + 1))
        {
            // A pair in which both have changed is looked at once.
            if ((i > index || !colliders[i].HasChanged) && CanMeet(collider, colliders[i]) && Meet(collider, colliders[i]))
                contacts.Add(collider, colliders[i]);
        }
    }

    private bool CanMeet(Collider one, Collider other)
    {
        if (one.Node == other.Node || (one.Body is not null && one.Body == other.Body) || (one.IsFixed && other.IsFixed))
            return false;

        return one.IsTrigger || other.IsTrigger
            || ((one.Body is { IsKinematic: false } || other.Body is { IsKinematic: false })
                && stage.Catalog.Collisions.Collide(one.Layer, other.Layer));
    }

    private static bool Meet(Collider one, Collider other)
    {
        var margin = one.IsTrigger || other.IsTrigger ? 0 : SolidMargin;
        return one is ConvexCollider convex
            ? other.Meets(convex.Shape, margin)
            : other is ConvexCollider second && one.Meets(second.Shape, margin);
    }

    /// <summary>The first collider from an index on whose bounds overlap a box, or -1.</summary>
    private int NextNear(Box box, int start)
    {
        var limits = Pack(box.Max, -box.Min);
        var packed = CollectionsMarshal.AsSpan(packedBounds);
        for (var i = start; i < packed.Length; i++)
        {
            if (Vector4.LessThanOrEqualAll(packed[i], limits))
                return i;
        }

        return -1;
    }

    private static Vector4 Pack(Vector2 first, Vector2 second) => new(first, second.X, second.Y);
}
