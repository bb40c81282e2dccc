namespace Sunmantle.Game;

/// <summary>A spiked bar that turns about its middle until a lever stops it.</summary>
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
