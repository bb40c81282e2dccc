using nkast.Aether.Physics2D.Dynamics;

namespace Sunmantle.Engine;

/// <summary>A node's stand-in in the solver: a free body with all its solids, or one solid that only follows its node.</summary>
internal sealed class SolidBody
{
    // A resting body keeps a trace of speed and creeps, and the behaviours test for exactly none.
    private const float RestingTrace = 1e-3f;

    private readonly Node node;
    private float angle;
    private Vector2 position;

    public SolidBody(World world, Node node, RigidBody? driver)
    {
        this.node = node;
        Driver = driver;
        (position, angle) = (node.Position, node.Angle);
        var type = driver is null ? BodyType.Static : BodyType.Dynamic;
        Body = world.CreateBody(position.ToSolver(), float.DegreesToRadians(angle), type);
        Body.SleepingAllowed = false;
        Body.FixedRotation = true;
    }

    public Body Body { get; }

    public RigidBody? Driver { get; }

    public int Parts { get; set; }

    /// <summary>From a collider's space to this body's, which has the node's place and angle but no scale.</summary>
    public Matrix3x2 PoseOf(Collider collider)
    {
        var pose = collider.Node.ToWorld;
        pose.Translation -= node.Position;
        return node.Angle == 0 ? pose : pose * Matrix3x2.CreateRotation(-float.DegreesToRadians(node.Angle));
    }

    public void FollowNode()
    {
        (position, var turned) = (node.Position, node.Angle);
        if (position != Body.Position.FromSolver() || turned != angle)
            Body.SetTransform(position.ToSolver(), float.DegreesToRadians(turned));
        angle = turned;
    }

    public void BeforeSolving(RigidBody driver)
    {
        FollowNode();

        // The solver works the mass out anew whenever a shape comes or goes.
        if (Body.Mass != driver.Mass)
            Body.Mass = driver.Mass;
        Body.LinearVelocity = driver.Velocity.ToSolver();
    }

    public void AfterSolving(RigidBody driver)
    {
        var (reached, velocity) = (Body.Position.FromSolver(), Body.LinearVelocity.FromSolver());
        if (IsTouching())
        {
            Settle(ref reached.X, ref velocity.X, position.X);
            Settle(ref reached.Y, ref velocity.Y, position.Y);
        }

        driver.Velocity = velocity;
        position = reached;
        PlaceNode();
    }

    public void PlaceNode()
    {
        if (node.Position != position)
            node.Position = position;
    }

    private static void Settle(ref float place, ref float speed, float placeBefore)
    {
        if (MathF.Abs(speed) >= RestingTrace)
            return;

        speed = 0;
        if (MathF.Abs(place - placeBefore) < RestingTrace)
            place = placeBefore;
    }

    private bool IsTouching()
    {
        var edge = Body.ContactList;
        while (edge is { Contact: not { IsTouching: true, Enabled: true } })
            edge = edge.Next;
        return edge is not null;
    }
}
