namespace Sunmantle.Game;

/// <summary>A crusher, its first child, that sets off when the hero passes and stops for good at its mark.</summary>
public sealed class Presser : Component
{
    private const float Reach = 0.2f;
    private const float UsualSpeed = 0.5f;

    /// <summary>A point that moves with the press, and the mark at which it ends.</summary>
    public required Node LimitPoint;
    public required Node MaxLimitPoint;

    public float Velocity;

    /// <summary>It presses upwards.</summary>
    public bool Inverted;

    public bool Active;

    private RigidBody Body2D => Node.Child(0).Get<RigidBody>();

    protected override void OnStart() => Velocity = Velocity.OrIfZero(UsualSpeed);

    protected override void OnOverlap(Collider other) => Active |= other.IsHero();

    protected override void OnFrame()
    {
        if (!Active)
            return;

        Body2D.Velocity = new(0, Inverted ? Velocity : -Velocity);
        if (LimitPoint.DistanceTo(MaxLimitPoint) >= Reach)
            return;

        Body2D.Velocity = Vector2.Zero;
        Body2D.IsKinematic = true;
        Active = Enabled = false;
    }
}
