using System.Buffers.Binary;

namespace Sunmantle.Engine;

/// <summary>
/// The one kind of sound file in use: Opus packets of 20 ms at the mixer's rate, one or two channels, behind a table of their
/// sizes. A loop is encoded as if it had been playing round for a while, so that its last packet runs on into its first.
/// </summary>
public sealed class SoundFile
{
    public const string Folder = "audio";
    public const string Extension = ".sound";

    /// <summary>Samples in each channel of a packet. A loop lasts a whole number of them.</summary>
    public const int PacketSamples = Mixer.SampleRate / 50;

    private const int HeaderSize = 20;
    private const byte LoopFlag = 1;

    // Every packet is one frame of the codec's full-band music mode; its first byte says so and names the channels.
    private const byte FullBandFrame = 0b1111_1000;
    private const byte StereoBit = 0b100;

    private static ReadOnlySpan<byte> Signature => "SNDO"u8;

    private readonly byte[] bytes;
    private readonly int[] starts;

    private SoundFile(byte[] bytes, int channels, int sampleCount, int skip, bool loops, int[] starts)
    {
        this.bytes = bytes;
        this.starts = starts;
        (Channels, SampleCount, Skip, Loops) = (channels, sampleCount, skip, loops);
    }

    public int Channels { get; }

    /// <summary>Samples in each channel.</summary>
    public int SampleCount { get; }

    /// <summary>Decoded samples before the first one of the sound: the codec's delay.</summary>
    public int Skip { get; }

    /// <summary>Whether the packets go round, the last leading into the first.</summary>
    public bool Loops { get; }

    public int PacketCount => starts.Length - 1;

    public static string FileOf(string clip) => $"{Folder}/{clip}{Extension}";

    /// <summary>The first byte of each packet of a sound with that many channels.</summary>
    public static byte PacketHeading(int channels) => (byte)(FullBandFrame | (channels == 2 ? StereoBit : 0));

    public ReadOnlySpan<byte> Packet(int index) => bytes.AsSpan(starts[index], starts[index + 1] - starts[index]);

    /// <summary>Writes the packets after their table, and closes the stream.</summary>
    public static void Write(Stream stream, int channels, int sampleCount, int skip, bool loops, IReadOnlyList<byte[]> packets)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write((byte)channels);
        writer.Write(loops ? LoopFlag : (byte)0);
        writer.Write((short)0);
        writer.Write(sampleCount);
        writer.Write(skip);
        writer.Write(packets.Count);
        foreach (var packet in packets)
            writer.Write((ushort)packet.Length);
        foreach (var packet in packets)
            writer.Write(packet);
    }

    /// <summary>Reads and checks a whole file, so that a damaged one is found on loading and never in the middle of a game.</summary>
    public static SoundFile Read(Stream stream, string name)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        if (bytes.Length < HeaderSize || !bytes.AsSpan().StartsWith(Signature) || bytes[4] is not (1 or 2))
            throw new ContentException(name, "is not a sound");

        var (channels, loops) = (bytes[4], bytes[5] == LoopFlag);
        var sampleCount = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        var skip = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
        var packetCount = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16));
        var tableEnd = HeaderSize + 2L * packetCount;
        var lengthFits = loops ? skip == 0 && sampleCount == packetCount * (long)PacketSamples
            : skip >= 0 && sampleCount > 0 && (long)sampleCount + skip <= packetCount * (long)PacketSamples;
        if (packetCount <= 0 || !lengthFits || tableEnd > bytes.Length)
            throw new ContentException(name, "is a damaged sound: its header does not add up");

        var starts = new int[packetCount + 1];
        starts[0] = (int)tableEnd;
        for (var i = 0; i < packetCount; i++)
        {
            var size = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(HeaderSize + 2 * i));
            starts[i + 1] = starts[i] + size;
            if (size == 0 || starts[i + 1] > bytes.Length)
                throw new ContentException(name, $"is cut short at packet {i} of {packetCount}");
            if (bytes[starts[i]] != PacketHeading(channels))
                throw new ContentException(name, $"is a damaged sound: packet {i} is not one of its own");
        }

        if (starts[^1] != bytes.Length)
            throw new ContentException(name, "is a damaged sound: it is longer than its packets");
        return new(bytes, channels, sampleCount, skip, loops, starts);
    }
}
