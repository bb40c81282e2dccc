/*
 * Writes and recognises sound files whose samples begin right after a fixed 44-byte header. Write
 * lays the header fields down in file order, and ReadHeader relies on that layout to learn
 * channels and length without reading the samples.
 */
namespace Sunmantle.Engine;

/// <summary>The one kind of sound file in use: a 16-bit WAV at the mixer's rate, with one or two channels.</summary>
public static class Wave
{
    public const string Folder = "audio";
    public const string Extension = ".wav";

    internal const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    public static string FileOf(string clip) => $"{Folder}/{clip}{Extension}";

    /// <summary>Writes interleaved samples between -1 and 1, and closes the stream.</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // A RIFF size leaves out the first eight bytes, the tag and this number itself.
        writer.Write(HeaderSize - 8 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write("\x10\0data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Clamping comes before the cast, so 1.5 is written as 32767 instead of wrapping round.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    internal static (int Channels, int SampleCount) ReadHeader(Stream stream, string name)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        var isWhole = stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) == HeaderSize;
        // The four extra bytes hold one stereo pair, so a file without samples is refused.
        if (!isWhole || !header.StartsWith("RIFF"u8) || header[ChannelsOffset] is not (1 or 2) || stream.Length < HeaderSize + 4)
            throw new ContentException(name, "is not a sound");

        int channels = header[ChannelsOffset];
        // Counted per channel from the stream's length: 400 bytes after a stereo header give 100.
        return (channels, (int)(stream.Length - HeaderSize) / (channels * sizeof(short)));
    }
}
