namespace Sunmantle.Bake.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal struct Filter
{
    /// <summary>An inaudible offset. Feedback that dies away to nothing reaches numbers on which processors crawl.</summary>
    public const float Hum = 1e-9f;

    private const float HighestCutoff = 16000;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Signal.Rate);
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + slope * (input + Hum - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
