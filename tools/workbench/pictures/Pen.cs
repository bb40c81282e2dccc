/*
 * Adds marks to a draw list as plain quads of a blank texture. Line and Fill turn pixel sizes into
 * world units through Pixel, and Number builds its digits from Fill, dot by dot. The list must
 * already look at its region, since the scale is read from it at every call.
 */
namespace Sunmantle.Workbench;

/// <summary>Marks a draw list with lines and numbers that keep their size in pixels at any zoom.</summary>
public sealed class Pen(DrawList list)
{
    private const int DotPixels = 2;
    private const int DigitWidth = 3;
    private const int DigitHeight = 5;

    // Five rows of three dots, top row first.
    private static readonly int[] Digits =
    [
        0b111_101_101_101_111, 0b010_110_010_010_111, 0b111_001_111_100_111, 0b111_001_111_001_111, 0b101_101_111_001_001,
        0b111_100_111_001_111, 0b111_100_111_101_111, 0b111_001_001_001_001, 0b111_101_111_101_111, 0b111_101_111_001_111,
    ];

    /// <summary>
    /// World units to a pixel: 20 units across 1280 pixels give 1/64.
    /// </summary>
    private float Pixel => list.Visible.Size.X / list.Size.X;

    public void Line(Vector2 from, Vector2 to, Color color, float pixels = 1)
    {
        var along = to - from;
        var across = Angles.Direction(Angles.Of(along) + 90) * pixels * Pixel;
        // Half the thickness to one side, so the line lies centred on its two points.
        var corner = from - across / 2;
        list.Add(Texture.Blank, Texture.Blank.Whole, new(along.X, along.Y, across.X, across.Y, corner.X, corner.Y), color);
    }

    /// <summary>Writes a number, white on black, right of and below a point.</summary>
    public void Number(int number, Vector2 at)
    {
        // The sign is dropped, so -7 reads as 7.
        var text = Math.Abs(number).ToString();
        // Two digits take 9 by 7 dots: three dots and a space each, plus a border.
        Fill(at, Vector2.Zero, new(text.Length * (DigitWidth + 1) + 1, DigitHeight + 2), Color.Black);
        foreach (var (place, digit) in text.Index())
        {
            for (var dot = 0; dot < DigitWidth * DigitHeight; dot++)
            {
                var offset = new Vector2(1 + place * (DigitWidth + 1) + dot % DigitWidth, 1 + dot / DigitWidth);
                // The first dot is the highest of 15 bits, so dot 0 reads bit 14 and dot 14 reads
                // bit 0.
                if ((Digits[digit - '0'] >> (DigitWidth * DigitHeight - 1 - dot) & 1) == 1)
                    Fill(at, offset, Vector2.One, Color.White);
            }
        }
    }

    private void Fill(Vector2 origin, Vector2 firstDot, Vector2 dots, Color color)
    {
        // World y points up while rows of dots count down, hence the -1.
        var toWorld = Matrix3x2.CreateScale(new Vector2(1, -1) * DotPixels * Pixel) * Matrix3x2.CreateTranslation(origin);
        list.Add(Texture.Blank, Texture.Blank.Whole, new Box(firstDot, firstDot + dots), toWorld, color);
    }
}
