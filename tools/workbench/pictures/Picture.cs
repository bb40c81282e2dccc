using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Sunmantle.Workbench;

/// <summary>An image in memory: premultiplied RGBA, a pixel to a uint with red in the lowest byte, top row first.</summary>
public sealed class Picture
{
    public Picture(int width, int height, Color background)
    {
        (Width, Height) = (width, height);
        Pixels = new uint[width * height];
        Array.Fill(Pixels, Pack(Premultiplied(background) * byte.MaxValue));
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels { get; }

    /// <summary>Draws a list at a number of pixels for each of its own, on black unless a background is given.</summary>
    public static Picture Of(DrawList list, float scale = 1, Color? background = null)
    {
        var size = Vector2.Max(Vector2.Round(list.Size * scale), Vector2.One);
        var picture = new Picture((int)size.X, (int)size.Y, background ?? Color.Black);
        Rasteriser.Draw(list, picture);
        return picture;
    }

    /// <summary>What the player of a game sees now.</summary>
    public static Picture Of(Stage stage, float scale = 1)
    {
        var list = new DrawList();
        stage.Draw(list);
        return Of(list, scale);
    }

    /// <summary>Lays pictures out in rows, in cells as large as the largest of them.</summary>
    public static Picture ContactSheet(IReadOnlyList<Picture> pictures, int columns, int gap = 4)
    {
        columns = Math.Clamp(columns, 1, pictures.Count);
        var rows = (pictures.Count + columns - 1) / columns;
        var (cellWidth, cellHeight) = (pictures.Max(p => p.Width) + gap, pictures.Max(p => p.Height) + gap);
        var sheet = new Picture(columns * cellWidth - gap, rows * cellHeight - gap, Color.Black);
        foreach (var (index, picture) in pictures.Index())
            sheet.Paste(picture, index % columns * cellWidth, index / columns * cellHeight);
        return sheet;
    }

    /// <summary>Copies in another picture, which must fit.</summary>
    public void Paste(Picture other, int left, int top)
    {
        for (var y = 0; y < other.Height; y++)
            other.Pixels.AsSpan(y * other.Width, other.Width).CopyTo(Pixels.AsSpan((top + y) * Width + left));
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Png.Write(file, Width, Height, MemoryMarshal.AsBytes(Array.ConvertAll(Pixels, Straightened).AsSpan()));
    }

    internal static Vector4 Premultiplied(Color color)
    {
        var unit = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return unit * new Vector4(unit.W, unit.W, unit.W, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector4 Unpack(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32())
            .AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Pack(Vector4 channels)
    {
        var whole = Vector128.ConvertToInt32Native(Vector4.MinNative(channels + new Vector4(0.5f), new(255)).AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    private static uint Straightened(uint pixel)
    {
        var alpha = pixel >> 24;
        return alpha is 0 or byte.MaxValue ? pixel : Pack((Unpack(pixel) * byte.MaxValue / alpha) with { W = alpha });
    }
}
