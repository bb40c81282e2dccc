namespace Sunmantle.Engine;

/// <summary>One clip being played by one source.</summary>
internal struct Voice(AudioSource source, AudioClip clip, int position, bool isOneShot)
{
    // Music is made to loop, so played just once it ends in mid-wave.
    private const float ClosingSamples = 256;

    public readonly AudioSource Source = source;
    public readonly AudioClip Clip = clip;
    public readonly bool IsOneShot = isOneShot;

    /// <summary>The sample at which this frame's stretch begins.</summary>
    public int Position = position;

    /// <summary>The volume that the last frame ended on. A source's own clip may begin in mid-wave, so it fades in.</summary>
    public float? LastVolume = isOneShot ? null : 0;

    /// <summary>A stopped voice fades out over one more frame, since cutting it would click.</summary>
    public bool IsStopped;

    /// <summary>Where a long clip is decoded as it plays; the mixer lends it.</summary>
    public SoundStream? Stream;

    public readonly bool Loops => !IsOneShot && Source.Loop;

    /// <returns>Whether anything is left to play.</returns>
    public bool Advance()
    {
        LastVolume = Source.Volume;
        Position += Mixer.SamplesPerFrame;
        if (Loops)
            Position %= Clip.SampleCount;
        return !IsStopped && Position < Clip.SampleCount;
    }

    public readonly void AddTo(Span<float> stereo)
    {
        var target = IsStopped ? 0 : Source.Volume;
        var start = LastVolume ?? target;
        if (start == 0 && target == 0 && Stream is null)
            return;

        var channels = Clip.Channels;
        Span<short> samples = stackalloc short[Mixer.SamplesPerFrame * channels];
        Fetch(samples);
        var remaining = Loops ? int.MaxValue : Clip.SampleCount - Position;
        for (var i = 0; i < Mixer.SamplesPerFrame; i++)
        {
            var gain = float.Lerp(start, target, i / (float)Mixer.SamplesPerFrame) / short.MaxValue;
            gain *= Math.Min(1, (remaining - i) / ClosingSamples);
            stereo[2 * i] += samples[i * channels] * gain;
            stereo[2 * i + 1] += samples[i * channels + channels - 1] * gain;
        }
    }

    private readonly void Fetch(Span<short> samples)
    {
        var left = Clip.SampleCount - Position;
        if (Stream is not null)
            Stream.Read(Clip, Position, samples);
        else
            Clip.Read(Position, samples);
        if (!Loops && left * Clip.Channels < samples.Length)
            samples[(left * Clip.Channels)..].Clear();
    }
}
