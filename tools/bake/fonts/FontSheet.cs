/*
 * Draws a font's letters at one size into a bitmap and records where each one lies. LayOut first
 * gives every letter a place, because the bitmap's height is known only after the last row; Write
 * then draws the letters and appends their boxes to the shared table in the same order. Two units
 * are in play: grid units for the paths and stroke widths, and pixels for bounds, corners and
 * pens.
 */
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>Every letter of a font at one size, in rows: its strokes, and beside them the edge that goes behind.</summary>
internal sealed class FontSheet(IReadOnlyList<Letter> letters, int size)
{
    private const float FaceWidth = 2.6f;
    private const float EdgeWidth = 5.6f;
    private const float ShadowDrop = 0.9f;
    private const int Margin = 2;
    private const int SizesAcross = 18;

    private readonly float scale = size / Letter.UnitsPerSize;
    private readonly int width = size * SizesAcross;

    public void Write(Stream texture, BinaryWriter table)
    {
        var cells = LayOut();
        var height = cells.Max(cell => cell.Corner.Y + cell.Bounds.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        table.Write(size);
        foreach (var (letter, bounds, corner) in cells)
        {
            var face = SKRect.Create(corner, bounds.Size);
            var edge = SKRect.Create(new(face.Right, face.Top), bounds.Size);
            // The bounds are measured from the pen, so taking them off the cell's corner finds the
            // pen: with bounds starting at -3 and a cell at 40, it stands at 43.
            Stroke(canvas, letter, face.Location - bounds.Location, FaceWidth);
            Stroke(canvas, letter, edge.Location - bounds.Location, EdgeWidth);
            Stroke(canvas, letter, edge.Location - bounds.Location + new SKPoint(0, ShadowDrop * scale), EdgeWidth);
            // Turns y upwards and swaps bottom with top, so that the smaller y still comes first.
            // The divisor makes this box relative to the size, while the two after it stay in
            // pixels.
            Write(table, new(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top), size);
            Write(table, face);
            Write(table, edge);
        }

        Texture.Write(texture, width, height, bitmap.GetPixelSpan());
    }

    private static void Write(BinaryWriter table, SKRect box, float unit = 1)
    {
        foreach (var side in (float[])[box.Left, box.Top, box.Right, box.Bottom])
            table.Write(side / unit);
    }

    private List<(Letter Letter, SKRectI Bounds, SKPointI Corner)> LayOut()
    {
        var cells = new List<(Letter, SKRectI, SKPointI)>();
        var (x, y, rowEnd) = (0, 0, 0);
        foreach (var letter in letters)
        {
            var reach = SKRect.Inflate(letter.Strokes.TightBounds, EdgeWidth / 2, EdgeWidth / 2);
            // Still in grid units here, hence no scale, unlike the drop in Write, which moves a
            // pen in pixels.
            reach.Bottom += ShadowDrop;
            var bounds = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(reach), outwards: true);
            bounds.Inflate(Margin, Margin);
            // Face and edge need the same width side by side. At size 28 a row is 504 wide, so a
            // letter with bounds of 30 no longer fits at 450 and starts a new row.
            if (x + 2 * bounds.Width > width)
                (x, y) = (0, rowEnd);
            cells.Add((letter, bounds, new(x, y)));
            x += 2 * bounds.Width;
            rowEnd = Math.Max(rowEnd, y + bounds.Height);
        }

        return cells;
    }

    /// <summary>
    /// Replaces the canvas matrix, so no call depends on the one before; the matrix also scales the
    /// stroke width.
    /// </summary>
    private void Stroke(SKCanvas canvas, Letter letter, SKPoint pen, float strokeWidth)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, pen.X, pen.Y));
        canvas.DrawPath(letter.Strokes, paint);
    }
}
