namespace Sunmantle.Desktop;

/// <summary>Turns the real time that has passed into a number of fixed frames to run before the next drawing.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down, rather than leap ahead after a stall.</summary>
    public const int MostFramesAtOnce = 4;

    // A frame may run this early, so that a 60 Hz screen's jitter does not turn into skipped and doubled frames.
    private const double Leeway = 0.25;

    private double framesOwed;

    public double SecondsToNextFrame => (1 - framesOwed) / Clock.FramesPerSecond;

    public int FramesDue(double secondsPassed)
    {
        framesOwed = Math.Min(framesOwed + secondsPassed * Clock.FramesPerSecond, MostFramesAtOnce);
        var frames = framesOwed < 1 - Leeway ? 0 : Math.Max(1, (int)framesOwed);
        framesOwed -= frames;
        return frames;
    }
}
