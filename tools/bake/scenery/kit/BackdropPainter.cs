using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>Paints the layers behind a level. 0,0 is the top left corner of the view, and the ends of a layer join.</summary>
internal abstract partial class BackdropPainter : Painter
{
    protected const int Width = 1280;
    protected const int Height = 720;
    protected const int Top = -Panorama.Overhang;
    protected const int Bottom = Height + Panorama.Overhang + GreatestLift;

    private const int GreatestLift = 80;
    private const int SliceWidth = 128;
    private const int SliceHeight = 60;

    private bool isEndless;

    protected static string Everywhere => Rect(-10, Top - 10, Width + 20, Bottom - Top + 20);

    /// <summary>Raises all of a painter's layers, for scenes whose foot would otherwise be hidden by the ground.</summary>
    protected virtual int Lift => 0;

    protected BakeOutput Output { get; private set; } = null!;

    public sealed override void Bake(BakeOutput output)
    {
        Output = output;
        PaintLayers();
    }

    protected abstract void PaintLayers();

    /// <param name="bottom">A layer may end where a nearer one always hides it.</param>
    protected void Layer(string name, Action paint, int bottom = Height + Panorama.Overhang) =>
        Write(name, () => At(0, -Lift, paint), Top, bottom, endless: false);

    /// <summary>A layer that repeats upwards too, like the storeys of a building.</summary>
    protected void Storey(string name, Action paint) => Write(name, paint, 0, Height, endless: true);

    /// <summary>Paints a thing at each place; what sticks out at one end comes in at the other.</summary>
    protected void Each(float[] places, Action<float> paint)
    {
        foreach (var x in places)
            Wrapped(() => paint(x));
    }

    /// <summary>Paints a number of things from end to end, evenly but for some play.</summary>
    protected void Row(int count, float play, Action<float> paint) =>
        Times(count, i => Wrapped(() => paint((float)i * Width / count + Any(-play, play))));

    protected void Wrapped(Action paint)
    {
        var target = Canvas;
        using var recorder = new SKPictureRecorder();
        Canvas = recorder.BeginRecording(new(-Width, -Height, 2 * Width, 2 * Height), useRTree: true);
        paint();
        using var picture = recorder.EndRecording();
        Canvas = target;
        foreach (var y in isEndless ? [-Height, 0, Height] : new[] { 0 })
            Times(3, i => target.DrawPicture(picture, (i - 1) * Width, y));
    }

    /// <summary>Lets what is painted fade into mist towards its foot.</summary>
    protected void Mist(float from, float to, Hex color, float opacity) => Wash(new(from, color, 0), new(to, color, opacity));

    private void Write(string name, Action paint, int top, int bottom, bool endless)
    {
        isEndless = endless;
        var pixels = Cutout.Painted(Sketch(name, paint), 1, new(0, top, Width, bottom)).Pixels.AsSpan();
        var (first, last) = (pixels.IndexOfAnyExcept(0u) / Width, pixels.LastIndexOfAnyExcept(0u) / Width);
        var kept = pixels[(first * Width)..((last + 1) * Width)];
        Texture.Write(Output.Create(Panorama.Folder + name + Texture.Extension), Width, kept.Length / Width,
            MemoryMarshal.AsBytes(kept));
        Panorama.Write(Output.Create(Panorama.Folder + name + Panorama.Extension), top + first, endless, Slices(kept));
    }

    // Without a graphics card a clear pixel costs as much to draw as any other.
    private static List<Box> Slices(ReadOnlySpan<uint> pixels)
    {
        var (slices, height) = (new List<Box>(), pixels.Length / Width);
        for (var top = 0; top < height; top += SliceHeight)
        {
            for (var left = 0; left < Width; left += SliceWidth)
            {
                var cell = new Box(new(left, top), new(left + SliceWidth, Math.Min(top + SliceHeight, height)));
                if (PaintedPart(pixels, cell)?.Grown(1) is { } part)
                    slices.Add(new(Vector2.Max(part.Min, cell.Min), Vector2.Min(part.Max, cell.Max)));
            }
        }

        return slices;
    }

    private static Box? PaintedPart(ReadOnlySpan<uint> pixels, Box cell)
    {
        Box? part = null;
        for (var y = (int)cell.Min.Y; y < cell.Max.Y; y++)
        {
            var row = pixels.Slice(y * Width + (int)cell.Min.X, SliceWidth);
            if (!row.ContainsAnyExcept(0u))
                continue;

            var run = new Box(new(cell.Min.X + row.IndexOfAnyExcept(0u), y),
                new(cell.Min.X + row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            part = part?.Union(run) ?? run;
        }

        return part;
    }
}
