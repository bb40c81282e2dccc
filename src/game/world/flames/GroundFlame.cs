namespace Sunmantle.Game;

/// <summary>A lump of fire that drops to the ground and spreads into its two children there.</summary>
public sealed class GroundFlame : Component
{
    private const float FallSpeed = 20;

    protected override void OnStart() => Node.Get<RigidBody>().Velocity = new(0, -FallSpeed);

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag != Tags.Ground)
            return;

        Node.Get<RigidBody>().Velocity = Vector2.Zero;
        Node.Child(0).Active = Node.Child(1).Active = true;
    }
}
