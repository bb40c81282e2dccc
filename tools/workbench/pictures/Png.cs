/*
 * Encodes an image as a PNG in three chunks: header, compressed pixels and end. Write expects rows
 * from the top with no padding, four bytes to a pixel. Compress filters and deflates the rows, and
 * WriteChunk frames each chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Sunmantle.Workbench;

/// <summary>Writes RGBA bytes as a PNG file.</summary>
internal static class Png
{
    private const int BytesPerPixel = 4;
    private const byte BitsPerChannel = 8;
    private const byte ColorWithAlpha = 6;
    private const byte DifferenceFromLeft = 1;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static void Write(Stream file, int width, int height, ReadOnlySpan<byte> pixels)
    {
        // The first byte stands apart because a UTF-8 literal would turn it into two.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        // The zeros are the standard's deflate compression, its usual filter set and no
        // interlacing.
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian(width), .. BigEndian(height), BitsPerChannel, ColorWithAlpha, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(pixels, width * BytesPerPixel)]);
        WriteChunk(file, "IEND"u8);
    }

    private static byte[] Compress(ReadOnlySpan<byte> pixels, int rowLength)
    {
        var packed = new MemoryStream();
        // The stream must be closed before packed is read, since closing writes the last
        // compressed bytes.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var row = new byte[rowLength];
            for (; !pixels.IsEmpty; pixels = pixels[rowLength..])
            {
                // The first pixel has no left neighbour and is stored as it is. Differences wrap
                // at 256: 10 after 250 is stored as 16.
                for (var i = 0; i < rowLength; i++)
                    row[i] = (byte)(pixels[i] - (i < BytesPerPixel ? 0 : pixels[i - BytesPerPixel]));
                zlib.WriteByte(DifferenceFromLeft);
                zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);

        // The length leaves out the four letters of the type, though the checksum covers them.
        file.Write(BigEndian(typeAndData.Length - sizeof(int)));
        file.Write(typeAndData);
        file.Write(BigEndian((int)~crc));
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        return crc;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
