/*
 * Cuts one line into words once and keeps them in a queue that the readers empty from the left.
 * The Take methods remove a word or throw, the TakeIf methods leave it in place when it does not
 * fit, and End rejects whatever nobody took.
 */
using System.Globalization;

namespace Sunmantle.Engine;

/// <summary>The words of one line of a .clips file, taken from left to right.</summary>
internal sealed class ClipLine(string file, int number, string text)
{
    /// <summary>
    /// The text from the first # on is dropped, and a comma becomes a word of its own: "torso 4,arm
    /// 5" gives torso, 4, a comma, arm and 5.
    /// </summary>
    private readonly Queue<string> words =
        new(text.Split('#')[0].Replace(",", " , ").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    public bool IsDone => words.Count == 0;

    /// <summary>The next word, or nothing at the end of the line.</summary>
    public string Next => words.TryPeek(out var word) ? word : "";

    /// <summary>
    /// NaN, Infinity and numbers too large for a float count as no number.
    /// </summary>
    public static float? NumberIn(ReadOnlySpan<char> word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    public string Take(string expected) => words.TryDequeue(out var word) ? word : throw Mistake($"{expected} is missing");

    public bool TakeIf(string word) => Next == word && words.TryDequeue(out _);

    public float? TakeIfNumber() => NumberIn(Next) is { } value && words.TryDequeue(out _) ? value : null;

    public float TakeNumber(string expected) => TakeIfNumber() ?? throw Mistake($"expected {expected}, not \"{Next}\"");

    public Ease? TakeIfEase()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            if (TakeIf(ease.ToString().ToLowerInvariant()))
                return ease;
        }

        return null;
    }

    public void End()
    {
        if (!IsDone)
            throw Mistake($"\"{Next}\" makes no sense here");
    }

    public ContentException Mistake(string what) => new($"{file}:{number}", what);
}
