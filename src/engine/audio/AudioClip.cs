namespace Sunmantle.Engine;

/// <summary>
/// A sound or a piece of music. A short one is decoded once and kept: its first frame on the thread pool as it is loaded, and the
/// whole of it there as it first plays. A long one is decoded as it plays, a little ahead, by each voice that plays it.
/// </summary>
public sealed class AudioClip : IShared
{
    /// <summary>Longer than this, a clip is decoded as it plays. Every effect is shorter; every track is longer.</summary>
    public const float LongestDecodedWhole = 10;

    private readonly Lock decoding = new();

    // What the first play begins with, so that it need not wait for the rest.
    private readonly short[]? firstFrame;

    // Made when the clip first plays: a level loads many more effects than it plays, and five megabytes of samples made on
    // loading would bring on a collection in the middle of it.
    private short[]? whole;
    private SoundDecoder? decoder;
    private int decoded;
    private int isHandedOn;
    private bool isFirstFrameReady;

    internal AudioClip(Assets assets, string name)
    {
        Name = name;
        using (var stream = assets.Open(SoundFile.FileOf(name)))
            File = SoundFile.Read(stream, SoundFile.FileOf(name));
        if (IsStreamed)
            return;

        firstFrame = new short[FirstFrame * Channels];
        assets.FirstFrames.Add(this);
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
        if (firstFrame is null)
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
            var count = Math.Min(into.Length, (SampleCount - position) * Channels);
            var end = position + count / Channels;
            if (end <= FirstFrame && Volatile.Read(ref isFirstFrameReady))
            {
                firstFrame.AsSpan(position * Channels, count).CopyTo(into);
            }
            else
            {
                DecodeTo(end);
                whole.AsSpan(position * Channels, count).CopyTo(into);
            }

            into = into[count..];
            position = 0;
        }
    }

    public override string ToString() => Name;

    /// <summary>Waits until the thread pool has decoded what it was given of a clip that has played.</summary>
    internal void WaitUntilDecoded()
    {
        var waiting = default(SpinWait);
        while (firstFrame is not null && Volatile.Read(ref isHandedOn) == 1 && Volatile.Read(ref decoded) < SampleCount)
            waiting.SpinOnce();
    }

    internal void DecodeFirstFrame(SoundDecoder reader)
    {
        try
        {
            reader.Seek(File, 0);
            reader.Decode(firstFrame);
        }
        catch (Exception)
        {
            firstFrame.AsSpan().Clear();
        }

        Volatile.Write(ref isFirstFrameReady, true);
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
                    whole ??= new short[SampleCount * Channels];
                    decoder = new(Channels);
                    decoder.Seek(File, 0);
                }

                Volatile.Write(ref decoded, DecodePacket(decoder, whole!, decoded));
                if (decoded == SampleCount)
                    decoder = null;
            }
        }
    }

    // Damage is found when the file is read; should a packet still fail, the rest of the clip is silent.
    private int DecodePacket(SoundDecoder from, short[] into, int done)
    {
        var count = Math.Min(SoundFile.PacketSamples, SampleCount - done);
        try
        {
            from.Decode(into.AsSpan(done * Channels, count * Channels));
            return done + count;
        }
        catch (Exception)
        {
            return SampleCount;
        }
    }
}
