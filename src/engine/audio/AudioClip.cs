using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>A sound or a piece of music. Its samples are not touched until somebody listens.</summary>
public sealed class AudioClip : IShared
{
    // Longer clips are read from their file as they play, so music costs neither memory nor a wait.
    private const float LongestKeptInMemory = 5;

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
            samples ??= OpenSamples();
            samples.Position = Wave.HeaderSize + (long)position * Channels * sizeof(short);
            samples.ReadExactly(MemoryMarshal.AsBytes(into));
        }
    }

    public override string ToString() => Name;

    private Stream OpenSamples()
    {
        var file = assets.Open(Wave.FileOf(Name));
        if (Length > LongestKeptInMemory)
            return file;

        using (file)
        {
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return new MemoryStream(bytes);
        }
    }
}
