using System.Globalization;
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>One letter of a stroke font, in grid units, y down, with the pen at the origin on the base line.</summary>
internal sealed record Letter(char Character, float Advance, SKPath Strokes)
{
    public const float UnitsPerSize = CapitalHeight / Font.CapHeight;

    private const float CapitalHeight = 12;
    private const float SideRoom = 2.1f;
    private const float SpaceWidth = 5;

    // Digits are equally wide, so that a counter does not jitter.
    private const float DigitWidth = 7.2f;

    public static Letter[] ReadAll(string file) =>
    [
        new(' ', SpaceWidth, new SKPath()),
        .. File.ReadLines(file).Where(line => line.Length > 0 && !line.StartsWith("//")).Select(line => Parse(file, line)),
    ];

    private static Letter Parse(string file, string line)
    {
        if (line.Split(' ', 3) is not [[var character], var closeness, var outline]
            || !float.TryParse(closeness, CultureInfo.InvariantCulture, out var closer)
            || SKPath.ParseSvgPathData(outline) is not { } strokes)
            throw new ContentException(file, $"\"{line}\" is not a letter, a number and a path");

        var bounds = strokes.TightBounds;
        var advance = (char.IsDigit(character) ? DigitWidth : bounds.Width) + 2 * (SideRoom - closer);
        strokes.Transform(SKMatrix.CreateTranslation(advance / 2 - bounds.MidX, -CapitalHeight));
        return new(character, advance, strokes);
    }
}
