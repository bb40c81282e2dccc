namespace Sunmantle.Game;

/// <summary>A windmill of spikes. A lever can halt it.</summary>
public sealed class SpikesStick : Component
{
    private const float UsualSpeed = 30;

    public required Node Center;

    /// <summary>Degrees a second.</summary>
    public float Velocity;

    public bool Active = true;

    protected override void OnStart() => Velocity = Velocity.OrIfZero(UsualSpeed);

    protected override void OnFrame()
    {
        if (Active)
            Center.LocalAngle += Velocity * DeltaTime;
    }
}
