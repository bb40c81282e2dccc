using Sunmantle.Desktop;

namespace Sunmantle.Tests;

/// <summary>Sound between an uneven game and a steady device.</summary>
public sealed class SoundQueueTests
{
    private const int SampleRate = 48000;
    private const int FrameSamples = SampleRate / Clock.FramesPerSecond;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    public void FramesThatComeInBunchesSoonPlayWithoutGapsAndNeverClick(int bunch, int mostGaps)
    {
        var queue = new SoundQueue(SampleRate);
        var heard = new Vector2[200 * FrameSamples];
        var level = Enumerable.Repeat(Vector2.One, bunch * FrameSamples).ToArray();
        for (var frame = 0; frame < 200; frame++)
        {
            // The game stalls for good after 150 frames.
            if (frame % bunch == 0 && frame < 150)
                queue.Write(level);
            queue.Read(heard.AsSpan(frame * FrameSamples, FrameSamples));
        }

        var changes = heard.Zip(heard.Skip(1), (before, after) => (Before: before.X, After: after.X)).ToList();
        Assert.InRange(changes.Max(change => Math.Abs(change.After - change.Before)), 0, 0.01);
        Assert.InRange(changes.Count(change => change is { Before: >= 0.5f, After: < 0.5f }), 1, 1 + mostGaps);
        Assert.Equal(Vector2.One, heard[100 * FrameSamples]);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }
}
