using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>A sound or a piece of music. It is read from its file as it plays, so it costs neither memory nor a wait.</summary>
public sealed class AudioClip : IShared
{
    private readonly Assets assets;
    private readonly Lock reading = new();
    private Stream? samples;

    internal AudioClip(Assets assets, string name)
    {
        this.assets = assets;
        Name = name;
        using var file = assets.Open(Wave.FileOf(name));
        (Channels, SampleCount) = Wave.ReadHeader(file, name);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples in each channel.</summary>
    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => SampleCount / (float)Mixer.SampleRate;

    /// <summary>Fills the span with interleaved samples, from a position counted in one channel.</summary>
    public void Read(int position, Span<short> into)
    {
        lock (reading)
        {
            samples ??= assets.Open(Wave.FileOf(Name));
            samples.Position = Wave.HeaderSize + (long)position * Channels * sizeof(short);
            samples.ReadExactly(MemoryMarshal.AsBytes(into));
        }
    }

    public override string ToString() => Name;
}
