namespace Sunmantle.Engine;

/// <summary>
/// A sound or a piece of music. A short one is decoded whole on the thread pool as soon as it is loaded, so that it can start
/// in the frame that asks for it; a long one is decoded as it plays, a little ahead, by each voice that plays it.
/// </summary>
public sealed class AudioClip : IShared
{
    /// <summary>Longer than this, a clip is decoded as it plays. Every effect is shorter; every track is longer.</summary>
    public const float LongestDecodedWhole = 10;

    private readonly object gate = new();
    private readonly short[]? whole;
    private int decoded;

    internal AudioClip(Assets assets, string name)
    {
        Name = name;
        using (var stream = assets.Open(SoundFile.FileOf(name)))
            File = SoundFile.Read(stream, SoundFile.FileOf(name));
        if (IsStreamed)
            return;

        whole = new short[SampleCount * Channels];
        ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.DecodeWhole(), this, preferLocal: false);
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
            var decoder = new SoundDecoder(Channels);
            decoder.Seek(File, position);
            decoder.Decode(into);
            return;
        }

        while (!into.IsEmpty)
        {
            var count = Math.Min(into.Length, whole.Length - position * Channels);
            WaitFor(position + count / Channels);
            whole.AsSpan(position * Channels, count).CopyTo(into);
            into = into[count..];
            position = 0;
        }
    }

    public override string ToString() => Name;

    private void WaitFor(int samples)
    {
        if (Volatile.Read(ref decoded) >= samples)
            return;
        lock (gate)
        {
            while (decoded < samples)
                Monitor.Wait(gate);
        }
    }

    // Damage is found when the file is read; should a packet still fail, the rest of the clip is silent.
    private void DecodeWhole()
    {
        var decoder = new SoundDecoder(Channels);
        decoder.Seek(File, 0);
        for (var done = 0; done < SampleCount;)
        {
            var count = Math.Min(SoundFile.PacketSamples, SampleCount - done);
            try
            {
                decoder.Decode(whole.AsSpan(done * Channels, count * Channels));
            }
            catch (Exception)
            {
                count = SampleCount - done;
            }

            lock (gate)
            {
                decoded = done += count;
                Monitor.PulseAll(gate);
            }
        }
    }
}
