/*
 * Draws a sheet of half-transparent red tiles without a window and expects one single colour in
 * the whole picture.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The pictures drawn without a window.</summary>
public sealed class RasteriserTests
{
    [Theory]
    [InlineData(1, 0.5f / 30)]
    [InlineData(0.37f, 300.123f)]
    public void SeeThroughTilesMeetWithoutGapOrOverlap(float scale, float shift)
    {
        var list = new DrawList();
        list.LookAt(Box.Around(new(shift), Camera.ViewSize));
        var first = (int)(shift / 1.6f) - 16;
        for (var i = 0; i < 32 * 32; i++)
        {
            var tile = Box.Around(new Vector2(first + i % 32, first + i / 32) * 1.6f, new(1.6f));
            list.Add(Texture.Blank, Texture.Blank.Whole, tile, Matrix3x2.Identity, Color.Red with { A = 0.5f });
        }

        // A gap would leave a pixel without red and an overlap would blend red twice, so either
        // one adds a second value.
        Assert.Equal([0xFF000080], Picture.Of(list, scale).Pixels.Distinct());
    }
}
