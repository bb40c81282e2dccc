using System.Runtime.InteropServices;
using Sunmantle.Desktop;
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Leaving out what is hidden must save work and leave the picture as it was.</summary>
public sealed class QuadTrimmerTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void ATrimmedViewLooksTheSameAndPaintsFarLess(float windowScale)
    {
        var whole = new DrawList();
        TestGame.Open(SceneNames.Levels[0]).Hold(Control.Right).Run(1.3f).Stage.Draw(whole);
        var opaque = whole.Quads.ToArray().Select(quad => quad.Texture).Distinct().ToDictionary(texture => texture, OpaquePixels);

        var trimmed = new DrawList();
        trimmed.LookAt(new(Vector2.Zero, DrawList.ViewSize));
        var upsideDown = new Matrix3x2(1, 0, 0, -1, 0, DrawList.ViewSize.Y);
        foreach (var quad in new QuadTrimmer(quad => opaque[quad.Texture]).Trim(whole.Quads))
            trimmed.Add(quad.Texture, quad.Source, quad.Placement * upsideDown, quad.Color, quad.Material);

        var (before, after) = (Picture.Of(whole, windowScale).Pixels, Picture.Of(trimmed, windowScale).Pixels);
        Assert.InRange(before.Zip(after).Count(pair => Differ(pair.First, pair.Second)), 0, 50);
        Assert.InRange(Area(trimmed) / Area(whole), 0.2f, 0.8f);
    }

    private static bool Differ(uint a, uint b) =>
        BitConverter.GetBytes(a).Zip(BitConverter.GetBytes(b)).Any(pair => Math.Abs(pair.First - pair.Second) > 24);

    private static float Area(DrawList list) => list.Quads.ToArray().Sum(quad => Math.Abs(quad.Placement.GetDeterminant()));

    private static BitGrid OpaquePixels(Texture texture)
    {
        var grid = new BitGrid(texture.Width, texture.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.ReadPixels().AsSpan());
        for (var y = 0; y < texture.Height; y++)
            grid.FillOpaque(y, pixels.Slice(y * texture.Width, texture.Width));
        return grid;
    }
}
