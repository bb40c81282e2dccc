/*
 * Splits a line's words into settings and hands them out by key as numbers, glides or series. A
 * read removes its key, so whatever is left when RejectUnknown runs is a setting nobody asked for.
 * A key that is absent gives null, and the caller supplies the default.
 */
using System.Globalization;

namespace Sunmantle.Bake.Audio;

/// <summary>The key=value words of a line. Of values written a|b|c, each variant takes its own.</summary>
internal sealed class Settings
{
    private readonly SoundLine line;
    private readonly Dictionary<string, string> unread = [];

    public Settings(SoundLine line, int firstWord, int variant = 0)
    {
        this.line = line;
        foreach (var word in line.Words.Skip(firstWord))
        {
            if (word.Split('=') is not [var key, var value])
                throw line.Mistake($"expected key=value, not \"{word}\"");

            var choices = value.Split('|');
            // Choices wrap round: of a|b|c, variant 4 takes b. A key may appear once in a line.
            if (!unread.TryAdd(key, choices[variant % choices.Length]))
                throw line.Mistake($"\"{key}\" is set twice");
        }
    }

    /// <summary>A number that cannot be negative.</summary>
    public float? Amount(string key) => Signed(key) is not { } value ? null
        : value >= 0 ? value
        : throw line.Mistake($"\"{key}\" cannot be negative");

    public float? Signed(string key) => unread.Remove(key, out var text) ? Parse(text) : null;

    public Glide? Glide(string key) => Series(key, '>') is { } points ? new(points) : null;

    public float[]? Series(string key, char separator)
    {
        if (!unread.Remove(key, out var text))
            return null;

        float[] values = [.. text.Split(separator).Select(Parse)];
        // "C4>C5" gives about 261.6 and 523.3; zero is refused here, though Amount allows it.
        return values.All(value => value > 0) ? values : throw line.Mistake($"\"{key}\" must be above 0");
    }

    /// <summary>
    /// Call this after the last read, or settings still to be read count as unknown.
    /// </summary>
    public void RejectUnknown()
    {
        if (unread.Count > 0)
            throw line.Mistake($"there is no setting \"{unread.Keys.First()}\"");
    }

    /// <summary>
    /// A note is tried first, so "A4" means 440. Infinity and NaN would parse as floats, hence the
    /// check for a finite number.
    /// </summary>
    private float Parse(string text) => Pitch.KeyOf(text) is { } key ? Pitch.Hertz(key)
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : throw line.Mistake($"\"{text}\" is neither a number nor a note");
}
