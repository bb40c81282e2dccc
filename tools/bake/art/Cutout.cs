using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>The pixels of one piece.</summary>
/// <param name="Area">Where they lie in the drawing, in texture pixels from its origin.</param>
internal sealed record Cutout(SKRectI Area, uint[] Pixels)
{
    /// <summary>How far from its origin a drawing may go, in drawing units.</summary>
    public const int Reach = 4096;

    private const int Margin = 2;

    /// <summary>Paints a piece and trims it to what shows, with a clear pixel all round for smooth edges.</summary>
    public static Cutout Trimmed(Action<SKCanvas> paint, float scale)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true));
        using var picture = recorder.EndRecording();
        var area = SKRectI.Inflate(SKRectI.Ceiling(Scaled(picture.CullRect, scale), outwards: true), Margin, Margin);
        return Painted(canvas => canvas.DrawPicture(picture), scale, area).Trim();
    }

    public static Cutout Boxed(Action<SKCanvas> paint, float scale, SKRect box) =>
        Painted(paint, scale, SKRectI.Round(Scaled(box, scale)));

    /// <summary>Paints into a given area.</summary>
    public static Cutout Painted(Action<SKCanvas> paint, float scale, SKRectI area)
    {
        if (area.Width == 0)
            return new(default, []);

        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        paint(canvas);
        return new(area, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    /// <summary>Copies it into an atlas, repeating its outermost pixels over a border.</summary>
    public void PasteInto(uint[] atlas, int atlasWidth, SKPointI at, int border)
    {
        for (var y = -border; Pixels.Length > 0 && y < Area.Height + border; y++)
        {
            var row = Row(Math.Clamp(y, 0, Area.Height - 1));
            var target = atlas.AsSpan((at.Y + y) * atlasWidth + at.X - border, row.Length + 2 * border);
            target[..border].Fill(row[0]);
            row.CopyTo(target[border..]);
            target[^border..].Fill(row[^1]);
        }
    }

    private static SKRect Scaled(SKRect box, float scale) => SKMatrix.CreateScale(scale, scale).MapRect(box);

    private ReadOnlySpan<uint> Row(int y) => Pixels.AsSpan(y * Area.Width, Area.Width);

    private Cutout Trim()
    {
        var rows = Enumerable.Range(0, Area.Height).Where(y => Row(y).ContainsAnyExcept(0u)).ToList();
        if (rows is [])
            return new(default, []);

        var kept = new SKRectI(
            rows.Min(y => Row(y).IndexOfAnyExcept(0u)) - 1, rows[0] - 1,
            rows.Max(y => Row(y).LastIndexOfAnyExcept(0u)) + 2, rows[^1] + 2);
        kept.Intersect(SKRectI.Create(Area.Size));
        var pixels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
            Row(kept.Top + y).Slice(kept.Left, kept.Width).CopyTo(pixels.AsSpan(y * kept.Width));
        kept.Offset(Area.Location);
        return new(kept, pixels);
    }
}
