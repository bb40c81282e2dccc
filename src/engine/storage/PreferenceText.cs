/*
 * Turns preferences into UTF-8 text and back. Format writes a line of kind, key and value for each
 * entry, then the end marker. Parse looks for that marker first and has ValueOf type each line;
 * one bad line rejects the whole file.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Sunmantle.Engine;

/// <summary>The preference file: lines such as "float MusicVolume 0.5", and a last line that shows none is missing.</summary>
internal static class PreferenceText
{
    private const string LastLine = "end";

    public static byte[] Format(Dictionary<string, object> values)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values)
        {
            var (kind, written) = value switch
            {
                int whole => ("int", whole.ToString(InvariantCulture)),
                float number => ("float", number.ToString(InvariantCulture)),
                _ => ("string", Uri.EscapeDataString((string)value)),
            };
            // Escaping keeps spaces and line breaks out of key and text, so a line splits into
            // exactly three words: "My Name" becomes My%20Name.
            text.AppendJoin(' ', kind, Uri.EscapeDataString(key), written).Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.Append(LastLine).Append('\n').ToString());
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Dictionary<string, object> Parse(byte[] contents)
    {
        // A file cut short, even within the marker, or an empty one fails here.
        if (Encoding.UTF8.GetString(contents).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            is not [.. var lines, LastLine])
            throw new InvalidDataException("its end is missing");

        var values = new Dictionary<string, object>();
        foreach (var line in lines)
        {
            var words = line.Split(' ');
            var value = ValueOf(words) ?? throw new InvalidDataException("one of its lines is not a preference");
            // A repeated key keeps its last value.
            values[Uri.UnescapeDataString(words[1])] = value;
        }

        return values;
    }

    /// <summary>
    /// Null marks a bad line: a wrong word count, an unknown kind, or an int out of range.
    /// </summary>
    private static object? ValueOf(string[] words) => words switch
    {
        ["int", _, var text] when int.TryParse(text, InvariantCulture, out var whole) => whole,
        ["float", _, var text] when float.TryParse(text, InvariantCulture, out var number) => number,
        ["string", _, var text] => Uri.UnescapeDataString(text),
        _ => null,
    };
}
