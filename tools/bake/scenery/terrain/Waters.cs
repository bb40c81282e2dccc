using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>Water, in two parts: its colour behind whatever swims, and a thin veil and the surface in front.</summary>
internal sealed class Waters : TerrainPainter
{
    private const int Frames = 4;
    private const int Depth = 6 * Tile;
    private const int Level = 7;

    public override void Bake(BakeOutput output) => Sheet(output, "water", () =>
    {
        Piece("body", Body, SKRect.Create(Block, Depth));
        Piece("veil", Veil, SKRect.Create(Block, Depth));
        Pieces("surface", Frames, Surface, SKRect.Create(0, -2, Tile, 22));
        Pieces("lap", Frames, Lap);
    });

    private void Body()
    {
        Gradient(Rect(-2, -2, Block + 4, Depth + 4), new(0, 0x2fd0ee, 0.88f), new(90, 0x1794d1, 0.96f),
            new(Depth - Tile, 0x153f8c));
        Times(7, _ => Line($"M{Any(4, Block - 40)},{Any(24, 90)} h{Any(10, 34)}", 0xb5f4ff, 2.5f, Any(0.25f, 0.6f)));
        Times(8, _ => Line(Oval(Any(8, Block - 8), Any(60, Depth - Tile - 8), Any(1.5f, 4)), 0xb5f4ff, 1.2f, 0.5f));
    }

    private void Veil() =>
        Gradient(Rect(-2, -2, Block + 4, Depth + 4), new(0, 0x2fd0ee, 0.2f), new(Depth - Tile, 0x1c8ad6, 0.24f));

    private void Surface(int frame) => At(frame * Tile / Frames - 2 * Tile, Level, () =>
    {
        var wave = "M0,0 q12,-5 24,0" + Joined(7, _ => " t24,0");
        At(0, 6, () => Line(wave, 0xa8f4ff, 7, 0.6f));
        Line(wave, 0x12507f, 7);
        Line(wave, 0xf2ffff, 4);
    });

    // The foam where the surface meets a bank.
    private void Lap(int frame)
    {
        var rise = MathF.Sin(frame * 2 * Pi / Frames) * 1.5f;
        var foam = Oval(4, Level - 1 - rise, 5.5f) + Oval(12, Level + rise / 2, 4) + Oval(18, Level + 1, 2.5f);
        Line(foam, 0x12507f, 3);
        Fill(foam, 0xf2ffff);
    }
}
