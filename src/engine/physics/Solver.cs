using nkast.Aether.Physics2D.Dynamics;

namespace Sunmantle.Engine;

/// <summary>Keeps solids out of each other. Weight, triggers and the reporting of contacts are no business of its.</summary>
internal sealed class Solver
{
    private readonly World world = new(Vector2.Zero.ToSolver());

    // Asking at every touch, rather than filtering pairs, lets a change of layer count in the very next step.
    public Solver() => world.ContactManager.PreSolve = static (contact, ref _) =>
    {
        var (one, other) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.Enabled = one.Stage.Catalog.Collisions.Collide(one.Layer, other.Layer);
    };

    /// <summary>Brings a collider's solid part in line with its shape, its node and its body.</summary>
    public void Fit(Collider collider)
    {
        var driver = collider.Body is { IsFree: true } free ? free : null;
        if (collider.Solid is { } part && (collider.IsTrigger || part.Owner.Driver != driver || !Follow(part, collider)))
            Remove(collider);
        if (collider is not { Solid: null, IsTrigger: false })
            return;

        var owner = driver is null ? new(world, collider.Node, null) : driver.Solid ??= new(world, driver.Node, driver);
        collider.Solid = new(collider, owner);
    }

    public void Remove(Collider collider)
    {
        if (collider.Solid is not { Owner: var owner } part)
            return;

        collider.Solid = null;
        if (--owner.Parts > 0)
        {
            part.TakeOff();
            return;
        }

        world.Remove(owner.Body);
        owner.Driver?.Solid = null;
    }

    public void Step(List<RigidBody> bodies, float time)
    {
        foreach (var body in bodies)
            body.Solid?.BeforeSolving(body);
        world.Step(time);
        foreach (var body in bodies)
            body.Solid?.AfterSolving(body);

        // A free body goes its own way, even when its parent is one too and has just dragged it along.
        foreach (var body in bodies)
        {
            if (body.Node.Parent is not null)
                body.Solid?.PlaceNode();
        }
    }

    private static bool Follow(SolidPart part, Collider collider)
    {
        if (part.Owner.Driver is null)
            part.Owner.FollowNode();
        return part.StillFits(collider);
    }
}
