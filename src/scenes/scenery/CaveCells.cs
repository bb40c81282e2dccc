namespace Sunmantle.Scenes;

/// <summary>Decides which cells are drawn as a cave's, so that the two looks never meet along a ruled line.</summary>
public static class CaveCells
{
    // How far the border strays from the map's, in cells.
    private const float Stray = 1.3f;

    public static bool[,] Of(TerrainGrid grid)
    {
        var isCave = new bool[grid.Width, grid.Height];
        var seen = new HashSet<(int, int)>();
        foreach (var (column, row) in grid.Cells)
        {
            if (grid.IsSolid(column, row))
                isCave[column, row] = IsCaveGround(grid, column, row);
            else if (IsWall(grid, column, row) && seen.Add((column, row)))
                MarkHollow(grid, (column, row), seen, isCave);
        }

        return isCave;
    }

    // What is walked on is as the map has it. Buried ground takes after a cell nearby.
    private static bool IsCaveGround(TerrainGrid grid, int column, int row)
    {
        var (x, y) = (column + Wander(row), row + Wander(column));
        var strays = grid.IsSolid(x, y) && grid.IsSolid(column - 1, row) && grid.IsSolid(column + 1, row)
            && grid.IsSolid(column, row - 1) && grid.IsSolid(column, row + 1);
        return strays ? grid.Has(x, y, TerrainKind.CaveGround) : grid.Has(column, row, TerrainKind.CaveGround);
    }

    private static int Wander(int along) => (int)MathF.Round(Stray * MathF.Sin(along * 0.7f + MathF.Sin(along * 0.31f) * 2));

    // A whole hollow has one back wall: that of most of the ground around it.
    private static void MarkHollow(TerrainGrid grid, (int Column, int Row) first, HashSet<(int, int)> seen, bool[,] isCave)
    {
        List<(int Column, int Row)> hollow = [first];
        var caveLead = 0;
        for (var i = 0; i < hollow.Count; i++)
        {
            foreach (var (column, row) in Around(hollow[i].Column, hollow[i].Row))
            {
                if (grid.IsSolid(column, row))
                    caveLead += grid.Has(column, row, TerrainKind.CaveGround) ? 1 : -1;
                else if (IsWall(grid, column, row) && seen.Add((column, row)))
                    hollow.Add((column, row));
            }
        }

        foreach (var (column, row) in hollow)
            isCave[column, row] = caveLead > 0;
    }

    private static bool IsWall(TerrainGrid grid, int column, int row) =>
        grid.Contains(column, row) && grid.Has(column, row, TerrainKind.BackWall);

    private static (int Column, int Row)[] Around(int column, int row) =>
        [(column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)];
}
