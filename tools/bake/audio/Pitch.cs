namespace Sunmantle.Bake.Audio;

/// <summary>Note names. A key is a semitone's number, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int TuningKey = 69;
    private const float TuningHertz = 440;

    public static float Hertz(int key) => TuningHertz * Ratio(key - TuningKey);

    public static int NearestKey(float hertz) => TuningKey + (int)MathF.Round(Octave * MathF.Log2(hertz / TuningHertz));

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static int? KeyOf(string note) =>
        Split(note) is (var semitone, [>= '0' and <= '8' and var octave]) ? semitone + Octave * (octave - '0' + 1) : null;

    /// <summary>Reads a letter with its sharp or flat as semitones above C, and hands back what follows.</summary>
    public static (int Semitone, string Suffix)? Split(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return (Letters.IndexOf(text[0]) + accidental, text[(1 + Math.Abs(accidental))..]);
    }
}
