/*
 * Draws solid cells in passes. The base class runs each pass over all the cells in view before it
 * starts the next, so pieces that reach into a neighbouring cell are not covered by that
 * neighbour's fill. DrawCell picks the work for a pass from what lies around the cell, and Lot
 * makes the random-looking choices, so a cell looks the same in every frame.
 */
namespace Sunmantle.Scenes;

/// <summary>Solid ground: its fill, darker towards the inside, and the edges that its neighbours call for.</summary>
public sealed class GroundRenderer(TerrainLook look, Color light) : CellRenderer(look, light)
{
    /// <summary>
    /// One in four undersides with room gets a hanger.
    /// </summary>
    private const int CellsToAHanger = 4;

    /// <summary>What is drawn, from back to front.</summary>
    private enum Pass
    {
        Deep,
        Fill,
        Seams,
        Shade,
        Underside,
        Sides,
        Top,
        Corners,
    }

    /// <summary>
    /// Counts the passes from the last member, so Corners must stay last in the enum.
    /// </summary>
    protected override int Passes => (int)Pass.Corners + 1;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.IsSolid(column, row))
            return;

        var sheet = Look.SheetAt(column, row);
        switch ((Pass)pass)
        {
            case Pass.Deep when IsPlainDark(column, row):
                PutFill(list, sheet.Deep, column, row);
                break;
            // The opposite of the condition for Deep, so each solid cell gets exactly one base
            // fill.
            case Pass.Fill when !IsPlainDark(column, row):
                PutFill(list, sheet.Fill, column, row);
                break;
            case Pass.Seams:
                // Each cell looks only right and down, so a line between two cells is handled
                // once, by the cell to its left or above it.
                DrawSeam(list, column, row, across: 1, down: 0);
                DrawSeam(list, column, row, across: 0, down: 1);
                break;
            case Pass.Shade when !IsPlainDark(column, row):
                PutShade(list, sheet.Shades, Look[column, row].Shade, column, row);
                break;
            case Pass.Underside when !Grid.IsSolid(column, row + 1):
                DrawUnderside(list, sheet, column, row);
                break;
            case Pass.Sides:
                DrawSides(list, sheet, column, row);
                break;
            case Pass.Top when HasDryTop(column, row):
                Put(list, OneOf(sheet.Tops, column, row), column, row);
                break;
            case Pass.Corners when HasDryTop(column, row):
                DrawCorners(list, sheet, column, row);
                break;
        }
    }

    private bool HasDryTop(int column, int row) => !Grid.Has(column, row - 1, TerrainKind.Solid | TerrainKind.Water);

    // Nothing lies between its fill and the deepest shade, so one picture does for both.
    private bool IsPlainDark(int column, int row) =>
        Look[column, row].Shade == CellLook.Darkest
        && !Look.IsSeam(column, row, -1, 0) && !Look.IsSeam(column, row, 1, 0)
        && !Look.IsSeam(column, row, 0, -1) && !Look.IsSeam(column, row, 0, 1);

    // Stones of either kind lie across the line where two grounds meet.
    private void DrawSeam(DrawList list, int column, int row, int across, int down)
    {
        if (!Look.IsSeam(column, row, across, down))
            return;

        // 0 takes the stones from this cell's sheet, 1 from the neighbour's. Adding down to the
        // purpose gives a cell's two seams separate lots.
        var beyond = Lot(column, row, purpose: 5 + down) % 2;
        var stones = Look.SheetAt(column + across * beyond, row + down * beyond).Seams;
        // Half a cell further on, the piece is centred on the border: for column 7 and across 1 it
        // is put at 7.5, and its middle falls at 8, where column 8 begins.
        Put(list, OneOf(stones, column, row), column + across / 2f, row + down / 2f);
    }

    private void DrawUnderside(DrawList list, TileSheet sheet, int column, int row)
    {
        // Room means that the cell below holds no spikes or ledge and the one below that is not
        // solid.
        var hasRoom = !Grid.Has(column, row + 1, TerrainKind.Spikes | TerrainKind.OneWay) && !Grid.IsSolid(column, row + 2);
        // Thin ground is one or two cells thick, counted upwards from this cell.
        var isThin = !Grid.IsSolid(column, row - 1) || !Grid.IsSolid(column, row - 2);
        if (hasRoom && Lot(column, row, purpose: 1) % CellsToAHanger == 0)
            Put(list, OneOf(sheet.Hangers, column, row), column, row);
        if (hasRoom && isThin)
            Put(list, OneOf(sheet.Bellies, column, row), column, row);
        // Drawn last, so that it covers the place where a hanger or belly joins the ground.
        Put(list, OneOf(sheet.Unders, column, row), column, row);
    }

    // Nothing grows on the bed of a pool: it is bare rock like its banks.
    private void DrawSides(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsSolid(column + side, row))
                Put(list, OneOf(sheet.Sides, column, row), column, row, side);
        }

        // Not solid above and yet not a dry top means water above. The right-hand side piece,
        // turned a quarter anticlockwise, faces up.
        if (!Grid.IsSolid(column, row - 1) && !HasDryTop(column, row))
            Put(list, OneOf(sheet.Sides, column, row), column, row, side: 1, turns: 1);
    }

    /// <summary>
    /// Settles each end of a dry top by what is beside it: open space gives a brink, and ground
    /// that rises a step gives a nook. Where level ground goes on across a seam, only a cell that
    /// is not a cave's draws a brink, so its top ends there.
    /// </summary>
    private void DrawCorners(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (!Grid.IsSolid(column + side, row))
                Put(list, sheet.Brink, column, row, side);
            else if (Grid.IsSolid(column + side, row - 1))
                Put(list, sheet.Nook, column, row, side);
            else if (Look.IsSeam(column, row, side, 0) && !Look[column, row].IsCave)
                Put(list, sheet.Brink, column, row, side);
        }
    }
}
