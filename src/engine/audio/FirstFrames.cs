using System.Collections.Concurrent;

namespace Sunmantle.Engine;

/// <summary>
/// Decodes the first frame of each short clip as it is loaded. A level loads some fifty effects at once: one worker decodes
/// them one after another, which leaves the rest of the thread pool to the music and the processor to the level, with decoders
/// that it keeps, one for each number of channels, since making a decoder costs more time and garbage than decoding a packet.
/// </summary>
internal sealed class FirstFrames
{
    private readonly ConcurrentQueue<AudioClip> waiting = new();
    private readonly SoundDecoder?[] decoders = new SoundDecoder?[2];
    private int isDecoding;

    public void Add(AudioClip clip)
    {
        waiting.Enqueue(clip);
        if (Interlocked.Exchange(ref isDecoding, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static frames => frames.DecodeAll(), this, preferLocal: false);
    }

    // Only one worker at a time: whoever finds the queue empty lets go, and looks once more in case a clip came meanwhile.
    private void DecodeAll()
    {
        do
        {
            while (waiting.TryDequeue(out var clip))
                clip.DecodeFirstFrame(decoders[clip.Channels - 1] ??= new(clip.Channels));
            Volatile.Write(ref isDecoding, 0);
        }
        while (!waiting.IsEmpty && Interlocked.Exchange(ref isDecoding, 1) == 0);
    }
}
