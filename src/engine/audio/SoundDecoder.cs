using Concentus;
using Concentus.Structs;

namespace Sunmantle.Engine;

/// <summary>Turns a sound file back into samples, from any position onwards, going round to the start after the end.</summary>
internal sealed class SoundDecoder(int channels)
{
    // The codec needs a few packets to settle after a jump, so a jump begins this far early and throws those away.
    private const int SettlingPackets = 4;

    // Not the factory, which would take a system's own library where it finds one: the same managed codec everywhere.
#pragma warning disable CS0618
    private readonly OpusDecoder codec = new(Mixer.SampleRate, channels);
#pragma warning restore CS0618
    private readonly short[] packet = new short[SoundFile.PacketSamples * channels];
    private SoundFile? file;
    private int next;
    private int unheardPackets;
    private int position;
    private int waitingStart;
    private int waitingEnd;

    public int Channels => channels;

    /// <summary>Makes the next samples those from this position in the file, counted in one channel.</summary>
    public void Seek(SoundFile from, int to)
    {
        (file, position, waitingStart, waitingEnd) = (from, to, 0, 0);
        var containing = (to + from.Skip) / SoundFile.PacketSamples;
        codec.ResetState();
        if (from.Loops)
            (next, unheardPackets) = (Wrap(containing - SettlingPackets, from.PacketCount), SettlingPackets);
        else
            (next, unheardPackets) = (Math.Max(0, containing - SettlingPackets), 0);
    }

    /// <summary>Fills the span with interleaved samples. It allocates nothing beyond what the codec does.</summary>
    /// <exception cref="OpusException">Where a packet passed the checks on loading but still makes no sense.</exception>
    public void Decode(Span<short> into)
    {
        var file = this.file ?? throw new InvalidOperationException("Seek before decoding.");
        while (!into.IsEmpty)
        {
            if (waitingStart == waitingEnd)
                DecodeNext(file);
            var count = Math.Min(into.Length, waitingEnd - waitingStart);
            packet.AsSpan(waitingStart, count).CopyTo(into);
            into = into[count..];
            waitingStart += count;
            position += count / channels;
        }
    }

    private static int Wrap(int packet, int count) => ((packet % count) + count) % count;

    private void DecodeNext(SoundFile file)
    {
        if (position >= file.SampleCount)
        {
            // A loop's packets run on into each other; any other sound starts afresh.
            if (file.Loops)
                position = 0;
            else
                Seek(file, 0);
        }

        var first = next * SoundFile.PacketSamples - file.Skip;
        codec.Decode(file.Packet(next), packet, SoundFile.PacketSamples, false);
        next = file.Loops ? Wrap(next + 1, file.PacketCount) : next + 1;
        if (unheardPackets > 0)
        {
            unheardPackets--;
            return;
        }

        var from = Math.Max(0, position - first);
        var to = Math.Min(SoundFile.PacketSamples, file.SampleCount - first);
        (waitingStart, waitingEnd) = from < to ? (from * channels, to * channels) : (0, 0);
    }
}
