namespace Sunmantle.Bake.Audio;

/// <summary>A triad, as semitones: its root above C, and its third and fifth above the root.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth)
{
    public static Chord Parse(string name, SoundLine line) => Pitch.Split(name) switch
    {
        (var root, "") => new(root, 4, 7),
        (var root, "m") => new(root, 3, 7),
        (var root, "sus") => new(root, 5, 7),
        (var root, "dim") => new(root, 3, 6),
        _ => throw line.Mistake($"\"{name}\" is not a chord"),
    };

    /// <summary>All three notes within the octave above a key, so that one chord leads smoothly to the next.</summary>
    public int[] Close(int lowest) => [Above(lowest, Root), Above(lowest, Root + Third), Above(lowest, Root + Fifth)];

    /// <summary>A note of the chord by its step of the scale, or null for a step outside the chord.</summary>
    public int? Step(string step, int lowest) => Above(lowest, Root) + step switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Third,
        "12" => Pitch.Octave + Fifth,
        "15" => 2 * Pitch.Octave,
        _ => (int?)null,
    };

    private static int Above(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
