using System.IO.Compression;

namespace Sunmantle.Engine;

/// <summary>A baked image. Only whoever draws it reads its pixels: RGBA bytes, premultiplied, top row first.</summary>
public sealed class Texture : IShared
{
    public const string Extension = ".pixels";

    private const int BytesPerPixel = 4;

    private readonly Func<byte[]> read;

    private Texture(string name, int width, int height, Func<byte[]> read) =>
        (Name, Width, Height, this.read) = (name, width, height, read);

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture Blank { get; } = new("blank", 1, 1, () => [255, 255, 255, 255]);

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

    public byte[] ReadPixels() => read();

    private static Texture ReadHeader(Assets assets, string name)
    {
        using var header = new BinaryReader(assets.Open(name + Extension));
        var (width, height) = (header.ReadInt32(), header.ReadInt32());
        var headerLength = header.BaseStream.Position;
        return new(name, width, height, () =>
        {
            var file = assets.Open(name + Extension);
            file.Position = headerLength;
            using var packed = new DeflateStream(file, CompressionMode.Decompress);
            var pixels = new byte[width * height * BytesPerPixel];
            packed.ReadExactly(pixels);
            return pixels;
        });
    }
}
