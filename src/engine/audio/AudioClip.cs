namespace Sunmantle.Engine;

/// <summary>
/// A sound or a piece of music. A short one is decoded once and kept: the frame that first plays it decodes what it needs, and
/// the thread pool the rest. A long one is decoded as it plays, a little ahead, by each voice that plays it.
/// </summary>
public sealed class AudioClip : IShared
{
    /// <summary>Longer than this, a clip is decoded as it plays. Every effect is shorter; every track is longer.</summary>
    public const float LongestDecodedWhole = 10;

    private readonly Lock decoding = new();
    private readonly short[]? whole;
    private SoundDecoder? decoder;
    private int decoded;
    private int isHandedOn;

    internal AudioClip(Assets assets, string name)
    {
        Name = name;
        using (var stream = assets.Open(SoundFile.FileOf(name)))
            File = SoundFile.Read(stream, SoundFile.FileOf(name));
        if (IsStreamed)
            return;

        whole = new short[SampleCount * Channels];
    }

    public string Name { get; }

    public int Channels => File.Channels;

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => File.SampleCount;

    /// <summary>In seconds.</summary>
    public float Length => SampleCount / (float)Mixer.SampleRate;

    internal SoundFile File { get; }

    internal bool IsStreamed => Length > LongestDecodedWhole;

    /// <summary>Fills the span with interleaved samples, from a position counted in one channel, going round after the end.</summary>
    public void Read(int position, Span<short> into)
    {
        if (whole is null)
        {
            var reader = new SoundDecoder(Channels);
            reader.Seek(File, position);
            reader.Decode(into);
            return;
        }

        while (!into.IsEmpty)
        {
            var count = Math.Min(into.Length, whole.Length - position * Channels);
            DecodeTo(position + count / Channels);
            whole.AsSpan(position * Channels, count).CopyTo(into);
            into = into[count..];
            position = 0;
        }
    }

    public override string ToString() => Name;

    // Whoever needs samples first decodes them. Nothing is decoded on loading, which would slow every level's start.
    private void DecodeTo(int samples)
    {
        if (Volatile.Read(ref decoded) >= samples)
            return;
        if (Interlocked.Exchange(ref isHandedOn, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.DecodeWhole(), this, preferLocal: false);
        lock (decoding)
        {
            if (decoder is null && decoded == 0)
            {
                decoder = new(Channels);
                decoder.Seek(File, 0);
            }

            while (decoded < samples)
                Volatile.Write(ref decoded, DecodePacket(decoder!, decoded));
            if (decoded == SampleCount)
                decoder = null;
        }
    }

    // Damage is found when the file is read; should a packet still fail, the rest of the clip is silent.
    private int DecodePacket(SoundDecoder from, int done)
    {
        var count = Math.Min(SoundFile.PacketSamples, SampleCount - done);
        try
        {
            from.Decode(whole.AsSpan(done * Channels, count * Channels));
            return done + count;
        }
        catch (Exception)
        {
            return SampleCount;
        }
    }

    private void DecodeWhole()
    {
        for (var done = 0; done < SampleCount; done = Volatile.Read(ref decoded))
            DecodeTo(Math.Min(done + SoundFile.PacketSamples, SampleCount));
    }
}
