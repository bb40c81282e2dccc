using Sunmantle.Desktop;

namespace Sunmantle.Tests;

/// <summary>The game runs at one speed on every screen.</summary>
public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(144)]
    public void TenSecondsAreSixHundredFrames(int drawingsPerSecond) =>
        Assert.InRange(Enumerable.Range(0, 10 * drawingsPerSecond).Sum(_ => pacer.FramesDue(1.0 / drawingsPerSecond)), 599, 600);

    [Fact]
    public void AStallIsNotMadeUpAndAJitteryScreenGetsOneFrameForEachDrawing()
    {
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDue(5));
        for (var i = 0; i < 100; i++)
            Assert.Equal(1, pacer.FramesDue(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002)));
    }
}
