namespace Sunmantle.Scenes;

/// <summary>The far wall of halls and hollows. Its open ends are ragged, and curve out to floor and roof.</summary>
public sealed class BackWallRenderer(TerrainLook look, Color light) : CellRenderer(look, light)
{
    private const int CellsToAMark = 13;
    private const TerrainKind Closed = TerrainKind.BackWall | TerrainKind.Solid;

    // In the order of the quarter turns that bring a left-hand edge to face them.
    private static readonly (int Column, int Row)[] Neighbours = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    /// <summary>What is drawn, from back to front.</summary>
    private enum Pass
    {
        Fill,
        Marks,
        Shade,
        Flares,
        Edges,
    }

    protected override int Passes => (int)Pass.Edges + 1;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.Has(column, row, TerrainKind.BackWall) || Grid.IsSolid(column, row))
            return;

        var sheet = Look.SheetAt(column, row);
        switch ((Pass)pass)
        {
            case Pass.Fill:
                PutFill(list, sheet.Wall, column, row);
                break;
            case Pass.Marks when Lot(column, row, purpose: 4) % CellsToAMark == 0:
                Put(list, OneOf(sheet.WallMarks, column, row), column, row);
                break;
            case Pass.Shade:
                PutShade(list, sheet.Shades, Look[column, row].Shade, column, row);
                break;
            case Pass.Flares:
                DrawFlares(list, sheet, column, row);
                break;
            case Pass.Edges:
                DrawEdges(list, sheet, column, row);
                break;
        }
    }

    private void DrawFlares(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (Grid.Has(column + side, row, Closed))
                continue;

            if (Grid.IsSolid(column + side, row + 1))
                Put(list, sheet.WallFoot, column, row, side);
            if (Grid.Has(column + side, row - 1, Closed))
                Put(list, sheet.WallFoot, column, row, -side, turns: 2);
        }
    }

    private void DrawEdges(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var turns = 0; turns < Neighbours.Length; turns++)
        {
            var (across, down) = Neighbours[turns];

            // A wall that ends under a ledge must not stick up through it.
            var isUnderLedge = down < 0 && Grid.Has(column, row, TerrainKind.OneWay);
            if (!isUnderLedge && !Grid.Has(column + across, row + down, Closed))
                Put(list, OneOf(sheet.WallEdges, column, row), column, row, turns: turns);
        }
    }
}
