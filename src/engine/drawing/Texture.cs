using System.IO.Compression;

namespace Sunmantle.Engine;

/// <summary>A baked image. Only whoever draws it reads its pixels: RGBA bytes, premultiplied, top row first.</summary>
public sealed class Texture : IShared
{
    public const string Extension = ".pixels";

    private const int BytesPerPixel = 4;

    // Only a window needs the size and the pixels, so a level that is being put together opens none of its pictures.
    private readonly Lazy<(int Width, int Height, Func<Stream> Open)> file;

    private Texture(string name, Func<(int, int, Func<Stream>)> read) =>
        (Name, file) = (name, new(read, LazyThreadSafetyMode.PublicationOnly));

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture Blank { get; } = new("blank", () => (1, 1, () => new MemoryStream([255, 255, 255, 255])));

    public string Name { get; }

    public int Width => file.Value.Width;

    public int Height => file.Value.Height;

    public Box Whole => new(Vector2.Zero, new(Width, Height));

    public static Texture Load(Assets assets, string name) =>
        assets.Load(name, static (from, picture) => new Texture(picture, () => ReadHeader(from, picture)));

    public static void Write(Stream file, int width, int height, ReadOnlySpan<byte> pixels)
    {
        using var writer = new BinaryWriter(file);
        writer.Write(width);
        writer.Write(height);
        using var packed = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true);
        packed.Write(pixels);
    }

    public Stream OpenPixels() => file.Value.Open();

    public byte[] ReadPixels()
    {
        using var source = OpenPixels();
        var pixels = new byte[Width * Height * BytesPerPixel];
        source.ReadExactly(pixels);
        return pixels;
    }

    private static (int, int, Func<Stream>) ReadHeader(Assets assets, string name)
    {
        using var header = new BinaryReader(assets.Open(name + Extension));
        var (width, height) = (header.ReadInt32(), header.ReadInt32());
        var headerLength = header.BaseStream.Position;
        return (width, height, OpenPixels);

        Stream OpenPixels()
        {
            var file = assets.Open(name + Extension);
            file.Position = headerLength;
            return new DeflateStream(file, CompressionMode.Decompress);
        }
    }
}
