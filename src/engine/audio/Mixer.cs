using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>All that is sounding. It moves on with the frames, paused or not, whether or not anybody listens.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;
    public const int SamplesPerFrame = SampleRate / Clock.FramesPerSecond;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private readonly List<Voice> voices = [];
    private readonly List<SoundStream> spareStreams = [];
    private float limiterGain = 1;

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Writes the last frame's sound: <see cref="SamplesPerFrame"/> pairs of left and right.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        foreach (ref var voice in Voices)
            voice.AddTo(stereo);
        Limit(stereo);
    }

    /// <summary>
    /// Waits until whatever plays is decoded as far ahead as the thread pool takes it, as it is by the time a real game mixes its
    /// next frame. For measuring frames that run back to back, where the decoder would otherwise have no time of its own.
    /// </summary>
    public void Settle()
    {
        foreach (ref var voice in Voices)
        {
            voice.Stream?.WaitUntilAhead();
            voice.Clip.WaitUntilDecoded();
        }
    }

    /// <summary>Whether any source is playing the named clip.</summary>
    public bool IsPlaying(string clip)
    {
        foreach (ref var voice in Voices)
        {
            if (!voice.IsStopped && voice.Clip.Name == clip)
                return true;
        }

        return false;
    }

    internal void Advance()
    {
        var kept = 0;
        foreach (ref var voice in Voices)
        {
            if (voice.Advance())
                Voices[kept++] = voice;
            else if (voice.Stream is { } stream)
                Hand(stream);
        }

        CollectionsMarshal.SetCount(voices, kept);
    }

    internal void Start(Voice voice)
    {
        if (voice.Clip.IsStreamed)
        {
            voice.Stream = Lend(voice.Clip.Channels);
            voice.Stream.Prepare(voice.Clip, voice.Position);
        }

        voices.Add(voice);
    }

    // A stream holds a codec and half a second of samples, too much to make for every track that starts.
    private SoundStream Lend(int channels)
    {
        for (var i = 0; i < spareStreams.Count; i++)
        {
            if (spareStreams[i] is { } stream && stream.Channels == channels)
            {
                spareStreams.RemoveAt(i);
                return stream;
            }
        }

        return new(channels);
    }

    private void Hand(SoundStream stream)
    {
        stream.Release();
        spareStreams.Add(stream);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        foreach (ref var voice in Voices)
            voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
    }

    /// <summary>The sample that a source has reached, or null when it is silent.</summary>
    internal int? PositionOf(AudioSource source, bool oneShotsToo)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Source == source && !voice.IsStopped && (oneShotsToo || !voice.IsOneShot))
                return voice.Position;
        }

        return null;
    }

    // Ducks at once under a peak and comes back slowly, which the ear forgives far more than a clipped wave.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
