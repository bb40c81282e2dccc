using System.IO.Compression;

namespace Sunmantle.Engine;

/// <summary>A baked image. Only whoever draws it reads its pixels: RGBA bytes, premultiplied, top row first.</summary>
public sealed class Texture : IShared
{
    public const string Extension = ".pixels";

    private const int BytesPerPixel = 4;

    private readonly Func<Stream> open;

    private Texture(string name, int width, int height, Func<Stream> open) =>
        (Name, Width, Height, this.open) = (name, width, height, open);

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture Blank { get; } = new("blank", 1, 1, () => new MemoryStream([255, 255, 255, 255]));

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Box Whole => new(Vector2.Zero, new(Width, Height));

    public static Texture Load(Assets assets, string name) => assets.Load(name, ReadHeader);

    public static void Write(Stream file, int width, int height, ReadOnlySpan<byte> pixels)
    {
        using var writer = new BinaryWriter(file);
        writer.Write(width);
        writer.Write(height);
        using var packed = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true);
        packed.Write(pixels);
    }

    public Stream OpenPixels() => open();

    public byte[] ReadPixels()
    {
        using var source = open();
        var pixels = new byte[Width * Height * BytesPerPixel];
        source.ReadExactly(pixels);
        return pixels;
    }

    private static Texture ReadHeader(Assets assets, string name)
    {
        using var header = new BinaryReader(assets.Open(name + Extension));
        var (width, height) = (header.ReadInt32(), header.ReadInt32());
        var headerLength = header.BaseStream.Position;
        return new(name, width, height, () =>
        {
            var file = assets.Open(name + Extension);
            file.Position = headerLength;
            return new DeflateStream(file, CompressionMode.Decompress);
        });
    }
}
