namespace Sunmantle.Engine;

/// <summary>
/// A long clip decoded a little ahead of the mixer, on the thread pool, so that a frame neither waits for the codec nor
/// gathers its garbage. A voice keeps one for as long as it plays, and the mixer hands it on afterwards.
/// </summary>
internal sealed class SoundStream : IThreadPoolWorkItem, IBesideTheGame
{
    // Enough for a busy machine to leave the worker waiting for a while without the mixer ever waiting for it.
    private const int AheadSamples = Mixer.SampleRate / 2;

    private readonly SoundDecoder decoder;
    private readonly short[] ring;
    private readonly short[] decoded;
    private readonly object gate = new();

    // All below belongs to the gate.
    private AudioClip? clip;
    private int position;
    private int start;
    private int count;
    private int generation;
    private bool mustSeek;
    private bool isWorking;

    public SoundStream(int channels)
    {
        decoder = new(channels);
        ring = new short[AheadSamples * channels];
        decoded = new short[SoundFile.PacketSamples * channels];
    }

    public int Channels => decoder.Channels;

    /// <summary>Fills the span with the clip's interleaved samples from this position on, going round after its end.</summary>
    public void Read(AudioClip from, int at, Span<short> into)
    {
        lock (gate)
        {
            // A frame may have run between the start of a voice and its first mix: what it skipped is passed over.
            var skipped = (at - position) * Channels;
            if (clip != from || skipped < 0 || skipped > ring.Length / 2)
            {
                Restart(from, at);
                skipped = 0;
            }

            while (count < skipped + into.Length)
                WaitForWorker();
            Take(skipped);

            var first = Math.Min(into.Length, ring.Length - start);
            ring.AsSpan(start, first).CopyTo(into);
            ring.AsSpan(0, into.Length - first).CopyTo(into[first..]);
            Take(into.Length);
            if (count <= ring.Length * 3 / 4)
                StartWorker();
        }
    }

    /// <summary>Starts filling for a voice that is about to play, before the mixer first asks.</summary>
    public void Prepare(AudioClip from, int at)
    {
        lock (gate)
            Restart(from, at);
    }

    /// <summary>Waits until the worker has filled all that it will.</summary>
    public void WaitUntilAhead()
    {
        lock (gate)
        {
            while (isWorking)
                Monitor.Wait(gate);
        }
    }

    public void Release()
    {
        lock (gate)
            (clip, count, generation) = (null, 0, generation + 1);
    }

    public void Execute()
    {
        while (true)
        {
            int working;
            lock (gate)
            {
                if (clip is null || ring.Length - count < decoded.Length)
                {
                    isWorking = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                if (mustSeek)
                    decoder.Seek(clip.File, position);
                (working, mustSeek) = (generation, false);
            }

            DecodeOrSilence();
            lock (gate)
            {
                if (working != generation)
                    continue;
                var end = (start + count) % ring.Length;
                var first = Math.Min(decoded.Length, ring.Length - end);
                decoded.AsSpan(0, first).CopyTo(ring.AsSpan(end));
                decoded.AsSpan(first).CopyTo(ring);
                count += decoded.Length;
                Monitor.PulseAll(gate);
            }
        }
    }

    // Damage is found when the file is read; should a packet still fail, the clip goes quiet rather than the game down.
    private void DecodeOrSilence()
    {
        try
        {
            decoder.Decode(decoded);
        }
        catch (Exception)
        {
            decoded.AsSpan().Clear();
        }
    }

    private void Take(int samples)
    {
        (start, count) = ((start + samples) % ring.Length, count - samples);
        position = (position + samples / Channels) % clip!.SampleCount;
    }

    private void Restart(AudioClip from, int at)
    {
        (clip, position, start, count, mustSeek, generation) = (from, at, 0, 0, true, generation + 1);
        StartWorker();
    }

    private void StartWorker()
    {
        if (isWorking)
            return;
        isWorking = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    private void WaitForWorker()
    {
        StartWorker();
        Monitor.Wait(gate);
    }
}
