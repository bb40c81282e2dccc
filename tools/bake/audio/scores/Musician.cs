namespace Sunmantle.Bake.Audio;

/// <summary>One member of a score's band: an instrument, its place in the mix, and all that it plays.</summary>
internal sealed class Musician
{
    private const float SoftStroke = 0.45f;

    private readonly int lowest;
    private readonly int shift;

    public Musician(SoundLine line, Dictionary<string, Instrument> instruments)
    {
        var name = line.Word(2, "the instrument");
        Instrument = instruments.GetValueOrDefault(name) ?? throw line.Mistake($"there is no instrument \"{name}\"");
        var settings = new Settings(line, firstWord: 3);
        Level = settings.Signed("level") ?? 0;
        Pan = Math.Clamp(settings.Signed("pan") ?? 0, -1, 1);
        Room = settings.Amount("room") ?? 0.3f;
        Width = settings.Amount("width") ?? 0;
        lowest = settings.Glide("from") is { } from ? Pitch.NearestKey(from.At(0)) : 55;
        shift = (int)(settings.Signed("shift") ?? 0);
        settings.RejectUnknown();
    }

    public Instrument Instrument { get; }

    /// <summary>In decibels, against the other musicians.</summary>
    public float Level { get; }

    public float Pan { get; }

    public float Room { get; }

    /// <summary>The seconds by which the right ear hears it late, which spreads it across the stage.</summary>
    public float Width { get; }

    public List<Note> Notes { get; } = [];

    /// <summary>Plays a pattern of bars over a section's chords, as often as it takes to fill them.</summary>
    public void Play(string[][] pattern, Chord[][] chords, int firstBar, SoundLine line)
    {
        if (chords.Length % pattern.Length != 0)
            throw line.Mistake($"{pattern.Length} bars do not fill a section of {chords.Length}");

        var isSounding = false;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var words = pattern[bar % pattern.Length];
            var length = 1.0 / words.Length;
            foreach (var (place, word) in words.Index())
            {
                var chord = chords[bar][place * chords[bar].Length / words.Length];
                var strength = word == "o" ? SoftStroke : 1;
                if (word is not ("-" or "."))
                    Notes.Add(new(Keys(word, chord, line), firstBar + bar + place * length, length, strength));
                else if (word == "-" && isSounding)
                    Notes[^1] = Notes[^1] with { Length = Notes[^1].Length + length };
                isSounding = word == "-" ? isSounding : word != ".";
            }
        }
    }

    private int[] Keys(string word, Chord chord, SoundLine line) => word switch
    {
        "c" => chord.Close(lowest),
        "x" or "o" => [lowest],
        _ => [Pitch.KeyOf(word) + shift ?? chord.Step(word, lowest) ?? throw line.Mistake($"\"{word}\" is not a note")],
    };
}
