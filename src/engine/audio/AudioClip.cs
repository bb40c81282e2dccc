namespace Sunmantle.Engine;

/// <summary>
/// A sound or a piece of music. A short one is decoded once and kept: its first frame on the thread pool as it is loaded, and the
/// rest there as it first plays. A long one is decoded as it plays, a little ahead, by each voice that plays it.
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
        ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.DecodeTo(clip.FirstFrame), this, preferLocal: false);
    }

    public string Name { get; }

    public int Channels => File.Channels;

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => File.SampleCount;

    /// <summary>In seconds.</summary>
    public float Length => SampleCount / (float)Mixer.SampleRate;

    internal SoundFile File { get; }

    internal bool IsStreamed => Length > LongestDecodedWhole;

    private int FirstFrame => Math.Min(Mixer.SamplesPerFrame, SampleCount);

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

        if (Interlocked.Exchange(ref isHandedOn, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.DecodeTo(clip.SampleCount), this, preferLocal: false);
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

    /// <summary>Waits until the thread pool has decoded what it was given of a clip that has played.</summary>
    internal void WaitUntilDecoded()
    {
        var waiting = default(SpinWait);
        while (whole is not null && Volatile.Read(ref isHandedOn) == 1 && Volatile.Read(ref decoded) < SampleCount)
            waiting.SpinOnce();
    }

    // Whoever needs samples first decodes them, packet by packet, so that the mixer never waits long for the thread pool.
    // Decoding the whole of every clip on loading would slow the start of every level.
    private void DecodeTo(int samples)
    {
        while (Volatile.Read(ref decoded) < samples)
        {
            lock (decoding)
            {
                if (decoded >= samples)
                    return;
                if (decoder is null)
                {
                    decoder = new(Channels);
                    decoder.Seek(File, 0);
                }

                Volatile.Write(ref decoded, DecodePacket(decoder, decoded));
                if (decoded == SampleCount)
                    decoder = null;
            }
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
}
