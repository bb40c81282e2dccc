namespace Sunmantle.Scenes;

/// <summary>One plane of the water, deepening downwards. The plane in front of the swimmer also carries the surface.</summary>
public sealed class WaterRenderer(TerrainLook look, Color light, Sprite body) : CellRenderer(look, light)
{
    private const int DeepestRow = 5;

    // The crests rise to the top of their cell, so the water under them begins a little lower.
    private const float Trough = 0.15f;

    public AnimWaterSurface? Surface { get; init; }

    /// <summary>The foam at a left bank, for each frame of the surface.</summary>
    public Sprite[] Laps { get; init; } = [];

    protected override int Passes => Surface is null ? 1 : 3;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.Has(column, row, TerrainKind.Water) || Grid.IsSolid(column, row))
            return;

        var isTop = Grid.IsWaterTop(column, row);
        if (pass == 0)
        {
            var air = isTop ? Trough : 0;
            var part = new Vector2(column & (Block - 1), Math.Min((int)Look[column, row].WaterDepth, DeepestRow));
            PutPart(list, body, part, Grid.Area(column, row + air, 1, 1 - air));
        }
        else if (isTop && pass == 1)
            Put(list, Surface!.WaterTopSprites[Surface.Shown], column, row);
        else if (isTop)
            DrawEnds(list, Laps[Surface!.Shown], column, row);
    }

    private void DrawEnds(DrawList list, Sprite lap, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsWaterTop(column + side, row))
                Put(list, lap, column, row, side);
        }
    }
}
