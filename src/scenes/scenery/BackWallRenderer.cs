namespace Sunmantle.Scenes;

/// <summary>The far wall of halls and hollows, ragged where it ends in the open.</summary>
public sealed class BackWallRenderer(TerrainLook look, Color light) : CellRenderer(look, light)
{
    // In the order of the quarter turns that bring a left-hand edge to face them.
    private static readonly (int Column, int Row)[] Neighbours = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    protected override int Passes => 3;

    protected override void DrawCell(DrawList list, int pass, int column, int row)
    {
        if (!Grid.Has(column, row, TerrainKind.BackWall) || Grid.IsSolid(column, row))
            return;

        var sheet = Look.SheetAt(column, row);
        if (pass == 0)
            PutFill(list, sheet.Wall, column, row);
        else if (pass == 1)
            PutShade(list, column, row);
        else
            DrawEdges(list, sheet, column, row);
    }

    private void DrawEdges(DrawList list, TileSheet sheet, int column, int row)
    {
        for (var turns = 0; turns < Neighbours.Length; turns++)
        {
            var (across, down) = Neighbours[turns];
            if (!Grid.Has(column + across, row + down, TerrainKind.BackWall | TerrainKind.Solid))
                Put(list, OneOf(sheet.WallEdges, column, row), column, row, turns: turns);
        }
    }
}
