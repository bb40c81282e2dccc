using Concentus.Enums;
using Concentus.Structs;

namespace Sunmantle.Bake.Audio;

/// <summary>Compresses what the synthesiser made into the game's sound files.</summary>
public static class SoundEncoder
{
    // Measured on the tracks and effects: below these the cymbals and the noise in hits begin to swirl.
    private const int MonoBitRate = 64_000;
    private const int StereoBitRate = 96_000;
    private const int LargestPacket = 1275;

    // A loop is encoded after its own end has played for this long, as it will have been when it comes round in the game.
    private const int WarmingPackets = 10;

    /// <summary>Writes interleaved samples between -1 and 1, and closes the stream.</summary>
    /// <param name="loops">Whether the sound is a loop, whose length must then be a whole number of packets.</param>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, bool loops)
    {
        // Not the factory, which would take a system's own library where it finds one: every machine bakes the same files.
#pragma warning disable CS0618
        var codec = new OpusEncoder(Mixer.SampleRate, channels, OpusApplication.OPUS_APPLICATION_AUDIO)
#pragma warning restore CS0618
        {
            Bitrate = channels == 2 ? StereoBitRate : MonoBitRate,
            Complexity = 10,
            UseVBR = true,
            SignalType = OpusSignal.OPUS_SIGNAL_MUSIC,
            ForceMode = OpusMode.MODE_CELT_ONLY,
            MaxBandwidth = OpusBandwidth.OPUS_BANDWIDTH_FULLBAND,
        };

        var count = samples.Length / channels;
        var delay = codec.Lookahead;
        if (loops && count % SoundFile.PacketSamples != 0)
            throw new ArgumentException($"A loop of {count} samples is not a whole number of packets.", nameof(samples));

        // The codec answers late by its delay. A loop's input starts that much early, and its warming round is dropped;
        // any other sound is followed by silence, and its player skips the delay.
        var kept = (count + (loops ? 0 : delay) + SoundFile.PacketSamples - 1) / SoundFile.PacketSamples;
        var dropped = loops ? WarmingPackets : 0;
        var input = new float[(kept + dropped) * SoundFile.PacketSamples * channels];
        for (var i = 0; i < input.Length / channels; i++)
        {
            var from = loops ? (((i - dropped * SoundFile.PacketSamples + delay) % count) + count) % count : i;
            if (from < count)
                samples.Slice(from * channels, channels).CopyTo(input.AsSpan(i * channels, channels));
        }

        List<byte[]> packets = [];
        var packet = new byte[LargestPacket];
        for (var i = 0; i < kept + dropped; i++)
        {
            var frame = input.AsSpan(i * SoundFile.PacketSamples * channels, SoundFile.PacketSamples * channels);
            var size = codec.Encode(frame, SoundFile.PacketSamples, packet, packet.Length);
            if (i >= dropped)
                packets.Add(packet[..size]);
        }

        SoundFile.Write(stream, channels, count, loops ? 0 : delay, loops, packets);
    }
}
