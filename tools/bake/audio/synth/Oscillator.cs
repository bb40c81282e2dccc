/*
 * Adds one voice's wave to a block, which may already hold other voices. AddTo sums overtones for
 * Bell and Pluck, and computes the other waves sample by sample. Phase and age carry over between
 * calls, so blocks must come in order, and a change of hertz bends the pitch without breaking the
 * wave.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>Makes a raw wave, a block of samples at a time.</summary>
internal sealed class Oscillator(Waveform waveform, float modulatorRatio, double phase, Random random)
{
    private const float HighestStep = 0.4f;

    // The overtones of a struck bar or string: the higher they are, the sooner they die.
    private static readonly Overtone[] BellOvertones =
        [new(1, 1, 0), new(1.51f, 0.35f, 5), new(2.76f, 0.6f, 7), new(4.07f, 0.3f, 12), new(5.4f, 0.25f, 18)];

    private static readonly Overtone[] StringOvertones =
    [
        .. from n in Enumerable.Range(1, 14)
           select new Overtone(
               Ratio: n * (1 + 0.00006f * n * n),
               Strength: MathF.Sin(n * 0.55f) / MathF.Pow(n, 1.25f),
               Dying: 1.1f * n + 0.12f * n * n),
    ];

    private float age;

    public void AddTo(Span<float> block, float hertz, float modulation)
    {
        var step = hertz / (double)Signal.Rate;
        if (waveform is Waveform.Bell or Waveform.Pluck)
        {
            foreach (var overtone in waveform == Waveform.Bell ? BellOvertones : StringOvertones)
                AddOvertone(block, overtone, step);
        }
        else
        {
            for (var i = 0; i < block.Length; i++)
                block[i] += Sample(phase + i * step, (float)step, modulation);
        }

        // Whole cycles are kept: wrapping the phase to between 0 and 1 would make a modulator or
        // overtone at a ratio such as 1.51 jump.
        phase += block.Length * step;
        age += block.Length / (float)Signal.Rate;
    }

    private static float Share(double cycles) => (float)(cycles - Math.Floor(cycles));

    // The jump is smoothed over a sample on either side, or it would fold back as off-key whistles.
    private static float Saw(float share, float step)
    {
        // Within one step of the wrap the ramp is bent: with a step of 0.1, a share of 0.05 gives
        // -0.9 + 0.25 = -0.65.
        var after = Math.Max(0, 1 - share / step);
        var before = Math.Max(0, 1 - (1 - share) / step);
        return 2 * share - 1 + after * after - before * before;
    }

    private float Sample(double cycles, float step, float modulation)
    {
        // Modulation is in radians, so 1 shifts the wave by up to 0.16 of a cycle.
        var bend = modulation == 0 ? 0 : modulation / MathF.Tau * MathF.Sin(MathF.Tau * Share(cycles * modulatorRatio));
        var share = Share(cycles + bend);
        // Square is the difference of two saws half a cycle apart, and Crackle clicks hertz times
        // a second on average.
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * share),
            Waveform.Triangle => 4 * Math.Abs(Share(share + 0.75) - 0.5f) - 1,
            Waveform.Saw => Saw(share, step),
            Waveform.Square => Saw(share, step) - Saw(Share(share + 0.5), step),
            Waveform.Crackle => random.NextSingle() < step ? random.Swing() : 0,
            _ => random.Swing(),
        };
    }

    private void AddOvertone(Span<float> block, Overtone overtone, double step)
    {
        var strength = overtone.Strength * MathF.Exp(-overtone.Dying * age);
        // Overtones near half the sample rate would fold back as false tones. Strengths may be
        // negative, hence Abs.
        if (step * overtone.Ratio > HighestStep || Math.Abs(strength) < 1e-4f)
            return;

        // Turning a point by a fixed angle gives the sine without a call per sample; starting from
        // phase in each block keeps rounding errors from piling up.
        var point = Complex.FromPolarCoordinates(strength, Math.Tau * Share(phase * overtone.Ratio));
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * step * overtone.Ratio);
        foreach (ref var sample in block)
        {
            sample += (float)point.Imaginary;
            point *= turn;
        }
    }

    /// <summary>One of the partials that a struck tone is made of.</summary>
    private readonly record struct Overtone(float Ratio, float Strength, float Dying);
}
