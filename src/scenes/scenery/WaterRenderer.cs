/*
 * Draws the water behind swimmers in four passes. A cell's stored shade picks its path: the
 * darkest take one ready-made deep picture, while the others take a fill and then a shade over it.
 * Sunbeams and bubbles come last, placed by each cell's lot and moved by the stage's clock.
 */
namespace Sunmantle.Scenes;

/// <summary>The water behind whatever swims: darker away from the light, with sunbeams and rising bubbles.</summary>
public sealed class WaterRenderer(TerrainLook look, Color light, WaterSheet sheet) : CellRenderer(look, light)
{
    private const int CellsToASunbeam = 4;
    private const int SunbeamRows = 3;
    private const int CellsToBubbles = 7;
    private const float BubbleSeconds = 2.5f;

    /// <summary>What is drawn, from back to front.</summary>
    private enum Pass
    {
        Deep,
        Fill,
        Shade,
        Glints,
    }

    /// <summary>
    /// Counted from the last member, so a pass added after Glints is left out until this names it.
    /// </summary>
    protected override int Passes => (int)Pass.Glints + 1;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.IsWater(column, row))
            return;

        var shade = Look[column, row].WaterShade;
        switch ((Pass)pass)
        {
            case Pass.Deep when shade == CellLook.Darkest:
                PutFill(list, sheet.Deep, column, row);
                break;
            // Must come before the plain fill, which would also match and would square off the
            // rounded head of a fall.
            case Pass.Fill when Grid.IsWaterTop(column, row) && Grid.IsWaterfall(column, row):
                Put(list, sheet.Lip, column, row, Grid.OpenSide(column, row));
                break;
            case Pass.Fill when shade != CellLook.Darkest:
                PutFill(list, sheet.Fill, column, row, Grid.WaterArea(column, row));
                break;
            case Pass.Shade when shade != CellLook.Darkest:
                PutShade(list, sheet.Shades, shade, column, row);
                break;
            // Takes every top, even one that gets no beam, so bubbles start only below the
            // surface.
            case Pass.Glints when Grid.IsWaterTop(column, row):
                DrawSunbeam(list, column, row);
                break;
            case Pass.Glints when Lot(column, row) % CellsToBubbles == 0:
                DrawBubbles(list, column, row);
                break;
        }
    }

    private void DrawSunbeam(DrawList list, int column, int row)
    {
        var hasRoom = Grid.IsWater(column, row + SunbeamRows) && Grid.IsWater(column - 1, row + SunbeamRows);
        // The opacity swings between 0.4 and 1, and the column shifts its phase so that
        // neighbouring beams do not pulse together.
        if (hasRoom && Lot(column, row) % CellsToASunbeam == 0)
            Put(list, sheet.Sunbeam, column, row, opacity: 0.7f + 0.3f * MathF.Sin((float)Stage.Clock.Time + column));
    }

    // They rise by one cell, fading in and out.
    private void DrawBubbles(DrawList list, int column, int row)
    {
        // Bubbles end up a whole cell higher, so that cell must be water too.
        if (!Grid.IsWater(column, row - 1) || Grid.IsWaterfall(column, row))
            return;

        // At 5.5 seconds with a lot of 30, 2.2 + 0.3 leaves 0.5: half a cell up and at full
        // opacity.
        var risen = (float)((Stage.Clock.Time / BubbleSeconds + Lot(column, row, purpose: 1) / 100.0) % 1);
        Put(list, sheet.Bubbles, column, row - risen, opacity: MathF.Sin(risen * MathF.PI));
    }
}
