/*
 * Reads a sound's heading and layers, and renders them to mono samples. ReadAll makes one Effect
 * for each variant, and the constructor settles its values and rejects mistakes. Render then mixes
 * the layers, closes the loop or adds the room, evens the loudness and, unless it loops, trims the
 * end.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>A sound effect: layers, a little room, and a loudness in line with all the others.</summary>
public sealed class Effect
{
    private const float StandardDecibels = -13;
    private const float LoudnessWindow = 0.1f;
    private const float HighestPeak = 1.3f;
    private const float LoopOverlap = 0.1f;
    private const float RoomSeconds = 0.9f;
    private const float Inaudible = 0.002f;
    private const float ClosingFade = 0.005f;

    private readonly SoundLine heading;
    private readonly Layer[] layers;
    private readonly int variants;
    private readonly float tune;
    private readonly float room;
    private readonly float level;
    private readonly float? loop;

    private Effect(SoundLine heading, List<SoundLine> body, int variant)
    {
        this.heading = heading;
        var settings = new Settings(heading, firstWord: 2, variant);
        variants = Math.Max(1, (int)(settings.Amount("variants") ?? 1));
        // With variants=3 and first=2, "hit" becomes hit-2, hit-3 and hit-4; a single variant
        // keeps the bare name.
        Name = heading.Word(1, "the sound's name") + (variants > 1 ? $"-{(settings.Amount("first") ?? 1) + variant}" : "");
        tune = settings.Amount("tune") ?? 1;
        room = settings.Amount("room") ?? 0.1f;
        level = settings.Signed("level") ?? 0;
        loop = settings.Amount("loop");
        // Reading a setting takes it off the list, so this has to follow the last read.
        settings.RejectUnknown();

        layers = [.. body.Select(line => new Layer(line, variant))];
        if (loop is null && Array.FindIndex(layers, layer => layer.Envelope.Length is null) is >= 0 and var endless)
            throw body[endless].Mistake("a layer needs len=, unless its sound is a loop");
    }

    public string Name { get; }

    public bool Loops => loop is not null;

    public static List<Effect> ReadAll(SoundLine[] lines)
    {
        List<Effect> effects = [];
        foreach (var (heading, body) in SoundLine.Blocks(lines, "sound"))
        {
            // The first variant is built once in advance just to learn how many there are.
            var count = new Effect(heading, body, 0).variants;
            foreach (var effect in Enumerable.Range(0, count).Select(variant => new Effect(heading, body, variant)))
            {
                if (effects.Exists(other => other.Name == effect.Name))
                    throw heading.Mistake($"\"{effect.Name}\" is there twice");
                effects.Add(effect);
            }
        }

        return effects;
    }

    public float[] Render()
    {
        // The seed is worked out from the name because string hash codes differ from run to run,
        // and the noise must not. Renaming an effect changes its noise.
        var seed = Name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        var samples = Layer.Mix(layers, new(Pitch.Hertz(60), (loop ?? 0) + LoopOverlap, tune), new Random(seed));
        // A loop is mixed longer than it lasts, to leave a tail for the crossfade. Its length is
        // in whole packets, as SoundEncoder.Write demands.
        samples = loop is { } seconds ? CloseLoop(samples, Signal.WholePackets(seconds)) : AddRoom(samples);

        var loudness = Signal.Loudness(samples, LoudnessWindow);
        // Written as a negation so that NaN is refused as well.
        if (!(loudness > Inaudible))
            throw heading.Mistake("is silent");

        // The smaller gain wins: the sound reaches -13 dB plus its level, unless its peak would
        // then pass 1.3.
        Signal.Scale(samples, Math.Min(Signal.Gain(StandardDecibels + level) / loudness, HighestPeak / Signal.Peak(samples)));
        Signal.RoundPeaks(samples);
        return loop is null ? Trim(samples) : samples;
    }

    private static float[] CloseLoop(float[] samples, int length)
    {
        var overlap = Math.Min(length, Signal.Count(LoopOverlap));
        Array.Resize(ref samples, length + overlap);
        for (var i = 0; i < overlap; i++)
        {
            // The squares of sine and cosine add up to 1, which holds the power steady. At i = 0
            // the tail alone sounds, and it carries straight on from the loop's last sample.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return samples[..length];
    }

    private static float[] Trim(float[] samples)
    {
        samples = samples[..Math.Max(2, Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible))];
        var fade = Math.Min(samples.Length, Signal.Count(ClosingFade));
        // Works backwards from the last sample, which becomes 0, so that the cut does not click.
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= i / (float)fade;
        return samples;
    }

    private float[] AddRoom(float[] samples)
    {
        // The added silence gives the reverb time to ring out after the last sample.
        Array.Resize(ref samples, samples.Length + Signal.Count(RoomSeconds));
        var reverb = new Reverb(RoomSeconds);
        foreach (ref var sample in samples.AsSpan())
            sample += reverb.Next(sample * room).Left;
        return samples;
    }
}
