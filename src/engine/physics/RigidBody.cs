namespace Sunmantle.Engine;

/// <summary>Gives a node a velocity and weight. It owns the colliders on and below its node, down to the next body.</summary>
public sealed class RigidBody : Component
{
    public const float Gravity = -9.81f;

    private Vector2 force;

    public Vector2 Velocity { get; set; }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = new(value, Velocity.Y);
    }

    public float VelocityY
    {
        get => Velocity.Y;
        set => Velocity = new(Velocity.X, value);
    }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; set; } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>It moves by its velocity alone: nothing pulls, pushes or stops it.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezePosition { get; set; }

    /// <summary>Its stand-in in the solver, while it is free and has something solid about it.</summary>
    internal SolidBody? Solid { get; set; }

    /// <summary>Weight, forces and obstacles act on it.</summary>
    internal bool IsFree => IsLive && !IsKinematic && !FreezePosition;

    /// <summary>Pushes it during the next step, whatever is written to its velocity until then.</summary>
    public void AddForce(Vector2 push)
    {
        if (IsLive && !Stage.Clock.IsPaused)
            force += push;
    }

    internal void Accelerate()
    {
        if (IsFree)
            Velocity = (Velocity + (new Vector2(0, Gravity * GravityScale) + force / Mass) * DeltaTime) / (1 + Drag * DeltaTime);
        else if (FreezePosition)
            Velocity = Vector2.Zero;
        force = Vector2.Zero;
    }

    /// <summary>The step of a body that nothing can stop.</summary>
    internal void Drift()
    {
        if (Velocity != Vector2.Zero)
            Node.Position += Velocity * DeltaTime;
    }

    protected override void OnSwitchedOn()
    {
        Stage.Physics.Add(this);
        UnsettleColliders(Node);
    }

    protected override void OnSwitchedOff()
    {
        force = Vector2.Zero;
        Stage.Physics.Remove(this);
        UnsettleColliders(Node);
    }

    private static void UnsettleColliders(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.Unsettle();
        for (var i = 0; i < node.Children.Count; i++)
            UnsettleColliders(node.Children[i]);
    }
}
