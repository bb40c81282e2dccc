namespace Sunmantle.Engine;

/// <summary>Game time. Every frame is equally long, because many rules are written per frame.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame before the time scale is applied.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>1 in play, 0 while paused. A change shows from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; } = Step;

    public bool IsPaused => Delta == 0;

    /// <summary>Game time since launch.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    internal void Advance()
    {
        Delta = Step * Scale;
        Time += Delta;
        Frame++;
    }
}
