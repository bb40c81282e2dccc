namespace Sunmantle.Game;

/// <summary>A spinning burr that flies level, or bounces along the ground, until it meets a wall of the arena.</summary>
public sealed class BeetleBullet : Component
{
    private const float LinearSpeed = 15;
    private const float FirstBounce = 20;
    private const float Bounce = 2000;
    private const float Spin = 100;

    public required RigidBody Body;
    public required Node Sprites;

    /// <summary>Its forward speed when it bounces.</summary>
    public float Velo;

    public bool Linear;

    protected override void OnStart() =>
        Body.Velocity = Linear ? new(LinearSpeed * Node.LocalScale.X, 0) : new(Body.VelocityX, FirstBounce);

    protected override void OnFrame()
    {
        if (!Linear)
            Node.Position += Node.Right * Velo * DeltaTime * Node.LocalScale.X;
        Sprites.LocalAngle += Spin * DeltaTime;
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Name.Contains("Wall"))
            Node.Remove();
    }

    protected override void OnCollideStart(Collider other)
    {
        if (other.Tag == Tags.Ground)
            Body.VelocityY = Bounce * DeltaTime;
    }
}
