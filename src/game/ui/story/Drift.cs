namespace Sunmantle.Game;

/// <summary>Moves and enlarges part of a picture slowly and evenly while it is shown.</summary>
public sealed class Drift : Component
{
    public Vector2 Velocity;

    /// <summary>The share by which it grows in a second.</summary>
    public float Growth;

    protected override void OnFrame()
    {
        Node.LocalPosition += Velocity * DeltaTime;
        Node.LocalScale *= 1 + Growth * DeltaTime;
    }
}
