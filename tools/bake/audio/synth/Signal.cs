namespace Sunmantle.Bake.Audio;

/// <summary>Measuring and scaling runs of samples.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.94f;

    // The ear, and a small loudspeaker, make little of what lies below this.
    private const float WeakBassHertz = 90;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The nearest length that a loop can have in a sound file: at least one packet.</summary>
    public static int WholePackets(double seconds) =>
        Math.Max(1, (int)Math.Round(seconds * Rate / SoundFile.PacketSamples)) * SoundFile.PacketSamples;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A random number from -1 to 1.</summary>
    public static float Swing(this Random random) => random.NextSingle() * 2 - 1;

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudness(float[] samples, float seconds)
    {
        var window = Count(seconds);
        var squares = new float[window];
        var (bass, sum, most) = (0f, 0.0, 0.0);
        for (var (i, slot) = (0, 0); i < samples.Length; i++, slot = slot + 1 < window ? slot + 1 : 0)
        {
            var heard = samples[i] + Filter.Hum - bass;
            bass += heard * (MathF.Tau * WeakBassHertz / Rate);
            sum -= squares[slot];
            sum += squares[slot] = heard * heard;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Bends whatever rises above the knee, so that nothing reaches full scale.</summary>
    public static void RoundPeaks(float[] samples)
    {
        const float Headroom = Ceiling - Knee;
        foreach (ref var sample in samples.AsSpan())
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom), sample);
        }
    }
}
