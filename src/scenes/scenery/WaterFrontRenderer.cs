/*
 * Draws the water that covers swimmers, in two passes over the water cells. The first lays the
 * body: a spill or fall where air lies beside the cell, otherwise a veil, with waves on a top. The
 * second adds foam at banks and under falls. Moving pieces take their frame from the one shared
 * surface, so they stay in step.
 */
namespace Sunmantle.Scenes;

/// <summary>The water in front of whatever swims: a thin veil, the waves, the falls and their foam.</summary>
public sealed class WaterFrontRenderer(TerrainLook look, Color light, WaterSheet sheet, AnimWaterSurface surface)
    : CellRenderer(look, light)
{
    protected override int Passes => 2;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.IsWater(column, row))
            return;

        var (isTop, falls) = (Grid.IsWaterTop(column, row), Grid.IsWaterfall(column, row));
        if (pass == 0 && falls)
            Put(list, (isTop ? sheet.Spills : sheet.Falls)[surface.Shown], column, row, Grid.OpenSide(column, row));
        else if (pass == 0)
            DrawStill(list, column, row);
        else if (isTop && !falls)
            DrawBanks(list, column, row);
        else if (!falls && Grid.IsWaterfall(column, row - 1))
            Put(list, sheet.Sprays[surface.Shown], column, row, Grid.OpenSide(column, row - 1));
    }

    private void DrawStill(DrawList list, int column, int row)
    {
        list.Add(sheet.Veil.Texture, sheet.Veil.Source, Grid.WaterArea(column, row), Matrix3x2.Identity, Light);
        if (Grid.IsWaterTop(column, row))
            Put(list, surface.WaterTopSprites[surface.Shown], column, row);
    }

    /// <summary>
    /// The caller has ruled out falls, so neither neighbour is air: a side that fails the test is
    /// ground or water that is no top.
    /// </summary>
    private void DrawBanks(DrawList list, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsWaterTop(column + side, row))
                Put(list, sheet.Laps[surface.Shown], column, row, side);
        }
    }
}
