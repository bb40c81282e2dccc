using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

// The back wall: flat and dim, so that it is never taken for ground.
internal abstract partial class TerrainPainter
{
    /// <param name="marks">Blemishes, each within one cell, that are scattered over the wrapping fill.</param>
    protected void BackWall(Action fill, params Action[] marks)
    {
        Piece("wall", fill, SKRect.Create(Block, Block));
        Choice("wall-mark", marks);
    }

    /// <summary>One of the stones that stand proud where the wall ends.</summary>
    protected void WallStone(string shape, Tones wall)
    {
        Line(shape, wall.Shadow.Mixed(Ink, 0.4f), 4);
        Cel(shape, new(wall.Shadow.Mixed(Ink, 0.15f), wall.Light, wall.Light.Mixed(0xffffff, 0.09f)), 6, 0);
    }

    protected void Crack(Tones wall) => Line("M16,3 l8,12 l-5,9 l10,9 l-2,12 M24,15 l11,2", wall.Shadow.Mixed(Ink, 0.3f), 2);

    protected void Knobs(Tones wall)
    {
        WallStone(Rounded(0.35f, new(5, 12), new(24, 6), new(32, 22), new(9, 28)), wall);
        WallStone(Rounded(0.35f, new(27, 31), new(41, 27), new(44, 40), new(30, 43)), wall);
    }

    private void RockWallEdges(Tones wall, float roundness)
    {
        Pieces("wall-edge", 4, i =>
        {
            var (split, upper, lower) = (Any(20, 30), -6 - i % 2 * 14, -8 - i / 2 * 16);
            WallStone(Rounded(roundness, new(upper + 5, -2), new(12, -3), new(20, split / 2), new(10, split + 2),
                new(upper, split - 2)), wall);
            WallStone(Rounded(roundness, new(lower, split + 3), new(8, split - 2), new(15, 40), new(8, 51), new(lower + 6, 49)),
                wall);
        });
        Piece("wall-foot", () =>
        {
            WallStone(Rounded(roundness, new(-24, 2), new(4, -6), new(6, 30), new(-32, 30)), wall);
            WallStone(Rounded(roundness, new(-62, 38), new(-40, 32), new(-34, 54), new(-68, 54)), wall);
            WallStone(Rounded(roundness, new(-42, 24), new(-6, 20), new(4, 54), new(-48, 54)), wall);
        });
    }
}
