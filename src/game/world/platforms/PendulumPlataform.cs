namespace Sunmantle.Game;

/// <summary>An arm, its first child, that swings or circles while the platforms on it stay level.</summary>
public sealed class PendulumPlataform : Component
{
    private const float FullSwing = 180;

    public required Node[] Plataform;

    /// <summary>Degrees a second.</summary>
    public float Velocity;

    /// <summary>It swings between 0 and 180 degrees instead of circling.</summary>
    public bool Limited;

    /// <summary>The direction of the swing.</summary>
    public int i = 1;

    /// <summary>It hangs still until another pendulum first reaches an end.</summary>
    public bool Sync;

    public PendulumPlataform? ChildToSyncronize;
    public bool SyncChild;
    public bool Syncronized;
    public bool IsInPoint;

    private Node PendulumCenter => Node.Child(0);

    protected override void OnFrame()
    {
        if (Limited)
            Swing();
        else
            PendulumCenter.Angle += Velocity * DeltaTime;

        foreach (var platform in Plataform)
            platform.Angle = 0;
    }

    private void Swing()
    {
        var angle = PendulumCenter.LocalAngle;
        if (angle is <= 0 or >= FullSwing)
        {
            IsInPoint = true;
            i = angle <= 0 ? 1 : -1;
        }

        if (Sync && !SyncChild && ChildToSyncronize is { IsInPoint: true } partner)
        {
            Syncronized = partner.Syncronized = true;
            IsInPoint = partner.IsInPoint = false;
        }

        if (!Sync || Syncronized)
            PendulumCenter.LocalAngle = Math.Clamp(angle + i * MathF.Abs(Velocity) * DeltaTime, 0, FullSwing);
    }
}
