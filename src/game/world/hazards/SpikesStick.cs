namespace Sunmantle.Game;

/// <summary>A windmill of spikes. A lever can halt it.</summary>
public sealed class SpikesStick : Component
{
    public required Node Center;

    /// <summary>Degrees a second.</summary>
    public float Velocity = 30;

    public bool Active = true;

    protected override void OnFrame()
    {
        if (Active)
            Center.LocalAngle += Velocity * DeltaTime;
    }
}
