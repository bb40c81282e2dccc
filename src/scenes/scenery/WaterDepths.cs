namespace Sunmantle.Scenes;

/// <summary>How far light has come through water to each corner of the grid, from the nearest surface or fall.</summary>
public sealed class WaterDepths
{
    private readonly Dictionary<(int X, int Y), int> depths = [];
    private readonly Queue<(int X, int Y)> reached = [];

    public WaterDepths(TerrainGrid grid)
    {
        foreach (var (column, row) in grid.Cells)
        {
            var litCorners = grid.IsWaterfall(column, row) ? 4 : grid.IsWaterTop(column, row) ? 2 : 0;
            Reach(column, row, litCorners, depth: 0);
        }

        while (reached.TryDequeue(out var corner))
        {
            for (var i = 0; i < 4; i++)
            {
                var (column, row) = (corner.X - i % 2, corner.Y - i / 2);
                if (grid.Contains(column, row) && grid.IsWater(column, row))
                    Reach(column, row, corners: 4, depths[corner] + 1);
            }
        }
    }

    /// <summary>In cells. No light comes to a sealed pool.</summary>
    public int At(int x, int y) => depths.GetValueOrDefault((x, y), int.MaxValue);

    // A cell's upper corners come first.
    private void Reach(int column, int row, int corners, int depth)
    {
        for (var i = 0; i < corners; i++)
        {
            var corner = (column + i % 2, row + i / 2);
            if (depths.TryAdd(corner, depth))
                reached.Enqueue(corner);
        }
    }
}
