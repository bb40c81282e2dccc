/*
 * Renders one wave line into samples and mixes such layers into one sound. Mix asks Repeats for
 * each stroke, has Render play it, scales the result by its peak and adds it at its time. Render
 * works in short blocks: the oscillators add their waves, the timbre is applied, then the envelope
 * shapes the level. Random numbers come from the caller's Random, so the order of the draws
 * affects the result.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>One line of an effect or an instrument: a wave, its pitch, its filters and its envelope.</summary>
internal sealed class Layer
{
    // Pitch, filters and envelope move once in this many samples.
    private const int BlockSize = 32;
    private const float VibratoOnset = 0.25f;

    private readonly Waveform waveform;
    private readonly Glide? pitch;
    private readonly Glide ratio;
    private readonly Glide? modulation;
    private readonly float modulatorRatio;
    private readonly float? glideTime;
    private readonly float vibrato;
    private readonly float vibratoRate;
    private readonly float[] detunings;
    private readonly float gain;
    private readonly Timbre timbre;
    private readonly Repeats repeats;

    public Layer(SoundLine line, int variant = 0)
    {
        // Enum.TryParse also accepts numbers, so a word such as "3" could pass for a wave without
        // the letter check.
        if (!char.IsLetter(line.Keyword[0]) || !Enum.TryParse(line.Keyword, ignoreCase: true, out waveform))
            throw line.Mistake($"there is no wave \"{line.Keyword}\"");

        var settings = new Settings(line, firstWord: 1, variant);
        pitch = settings.Glide("pitch");
        ratio = settings.Glide("ratio") ?? new(1);
        modulation = settings.Glide("fm");
        modulatorRatio = settings.Amount("fmratio") ?? 1;
        glideTime = settings.Glide("glide")?.At(0);
        vibrato = settings.Amount("vibrato") ?? 0;
        vibratoRate = settings.Amount("rate") ?? 5.3f;
        // Chorus adds two voices at unequal distances either side: a spread of 0.1 gives 0, -0.1
        // and 0.083.
        detunings = settings.Amount("chorus") is { } spread ? [0, -spread, 0.83f * spread] : [0];
        gain = settings.Amount("gain") ?? 1;
        Envelope = new(settings);
        timbre = new(settings);
        repeats = new(settings);
        // Stays last, after the envelope, timbre and repeats have taken their settings from the
        // same object.
        settings.RejectUnknown();
    }

    public Envelope Envelope { get; }

    /// <summary>Plays layers together. Each peaks at its gain, whatever its filters have taken away.</summary>
    public static float[] Mix(Layer[] layers, Stroke stroke, Random random)
    {
        float[] mix = [0];
        foreach (var layer in layers)
        {
            foreach (var (time, strength, repeat) in layer.repeats.Of(stroke, random))
            {
                var samples = layer.Render(repeat, random);
                var start = Signal.Count(time);
                // The floor keeps a silent layer from dividing by zero.
                var scale = layer.gain * strength / Math.Max(Signal.Peak(samples), 1e-6f);
                Array.Resize(ref mix, Math.Max(mix.Length, start + samples.Length));
                for (var i = 0; i < samples.Length; i++)
                    mix[start + i] += samples[i] * scale;
            }
        }

        return mix;
    }

    private float[] Render(Stroke stroke, Random random)
    {
        var duration = Envelope.Duration(stroke);
        var samples = new float[Signal.Count(duration)];
        // Runs lazily, as the next line builds the oscillators; going through it twice would draw
        // new phases.
        var phases = detunings.Select(detuning => detuning == 0 ? 0 : random.NextDouble());
        Oscillator[] oscillators = [.. phases.Select(phase => new Oscillator(waveform, modulatorRatio, phase, random))];
        // Lives outside the loop, so that the filters carry on from block to block.
        var filters = new Timbre.Filters();
        var level = 0f;
        for (var start = 0; start < samples.Length; start += BlockSize)
        {
            var block = samples.AsSpan(start, Math.Min(BlockSize, samples.Length - start));
            var time = (start + block.Length) / (float)Signal.Rate;
            // With a glide time, share can pass 1 and Glide.At holds its last point: 0.2 seconds
            // into a glide of 0.1 gives 2, clamped to 1.
            var share = time / (glideTime ?? duration);
            var hertz = (pitch?.At(share) ?? stroke.Hertz) * ratio.At(share) * stroke.Tune;
            for (var i = 0; i < oscillators.Length; i++)
                oscillators[i].AddTo(block, hertz * Pitch.Ratio(detunings[i] + Vibrato(time, i)), modulation?.At(share) ?? 0);
            timbre.Apply(block, ref filters, share, hertz, stroke.Tune);

            // Ramps from the last block's level to the envelope at this block's end, since a jump
            // at each block would be heard as a buzz.
            var slope = (Envelope.At(time, duration) - level) / block.Length;
            foreach (ref var sample in block)
                sample *= level += slope;
        }

        return samples;
    }

    // Players lean into a vibrato, and no two of them at the same speed.
    private float Vibrato(float time, int player) =>
        vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * vibratoRate * (1 + 0.13f * player) * time);
}
