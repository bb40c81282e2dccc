namespace Sunmantle.Desktop;

/// <summary>
/// Stereo sound on its way from the game's frames to the device's thread. It keeps a cushion against late frames, thin on a
/// steady machine and thicker on a busy one, and smooths over the gap when even that runs out.
/// </summary>
public sealed class SoundQueue(int sampleRate)
{
    private const float ThinnestCushion = 0.04f;
    private const float ThickestCushion = 0.12f;
    private const float ThickeningPerGap = 0.015f;
    private const float ThinningPerSecond = 0.001f;
    private const float MostSecondsQueued = 0.25f;

    // Seven cents: too little to hear, and far more than two clocks drift apart.
    private const float MostSpeedChange = 0.004f;
    private const float AveragingShare = 0.02f;
    private const float StepFading = 0.995f;

    private readonly Queue<Vector2> samples = new(sampleRate / 2);
    private readonly Lock gate = new();
    private float cushion = ThinnestCushion;
    private float averageSeconds = ThinnestCushion;
    private bool isFlowing;
    private bool hasJumped;
    private Vector2 lastPlayed;

    // A jump in the wave is a click, so its height is kept here and let out slowly.
    private Vector2 step;

    /// <summary>How fast to play, close to 1, for the queue to stay at its cushion.</summary>
    public float Speed => 1 + MostSpeedChange * Math.Clamp(2 * (averageSeconds / cushion - 1), -1, 1);

    private float Seconds => samples.Count / (float)sampleRate;

    public void Write(ReadOnlySpan<Vector2> sound)
    {
        lock (gate)
        {
            foreach (var sample in sound)
                samples.Enqueue(sample);
            if (Seconds > MostSecondsQueued)
                SkipToCushion();

            averageSeconds = float.Lerp(averageSeconds, Seconds, AveragingShare);
            cushion = Math.Max(ThinnestCushion, cushion - ThinningPerSecond * sound.Length / sampleRate);
        }
    }

    /// <summary>Always fills the span, with silence while there is too little to play.</summary>
    public void Read(Span<Vector2> sound)
    {
        lock (gate)
        {
            if (!isFlowing && Seconds >= cushion)
                isFlowing = hasJumped = true;
            foreach (ref var sample in sound)
                sample = Smoothed(Next());
        }
    }

    private void SkipToCushion()
    {
        while (Seconds > cushion)
            samples.Dequeue();
        hasJumped = true;
    }

    private Vector2 Next()
    {
        if (isFlowing && samples.Count == 0)
        {
            (isFlowing, hasJumped) = (false, true);
            cushion = Math.Min(cushion + ThickeningPerGap, ThickestCushion);
        }

        return isFlowing ? samples.Dequeue() : Vector2.Zero;
    }

    private Vector2 Smoothed(Vector2 sample)
    {
        const float Inaudible = 1e-10f;
        step = hasJumped ? lastPlayed - sample : step.LengthSquared() < Inaudible ? Vector2.Zero : step * StepFading;
        hasJumped = false;
        return lastPlayed = sample + step;
    }
}
