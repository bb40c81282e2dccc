/*
 * Builds named instruments from blocks of lines, one layer to a line, and plays a key by mixing
 * those layers.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>Layers that follow the notes of a score.</summary>
public sealed class Instrument
{
    private readonly Layer[] layers;

    private Instrument(List<SoundLine> lines) => layers = [.. lines.Select(line => new Layer(line))];

    public static Dictionary<string, Instrument> ReadAll(SoundLine[] lines)
    {
        Dictionary<string, Instrument> instruments = [];
        foreach (var (heading, body) in SoundLine.Blocks(lines, "instrument"))
        {
            if (!instruments.TryAdd(heading.Word(1, "the instrument's name"), new(body)))
                throw heading.Mistake("is there twice");
        }

        return instruments;
    }

    /// <summary>
    /// The key's frequency reaches only layers without a pitch or notes of their own.
    /// </summary>
    internal float[] Play(int key, float seconds, Random random) => Layer.Mix(layers, new(Pitch.Hertz(key), seconds), random);
}
