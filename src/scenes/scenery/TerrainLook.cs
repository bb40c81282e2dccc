namespace Sunmantle.Scenes;

/// <summary>How each cell of a map looks, worked out once.</summary>
public sealed class TerrainLook : IShared
{
    // Light reaches this many cells into the ground.
    private const int LightReach = 3;
    private const float StepsPerCell = 2;
    private const int CornerShade = 3;

    private readonly CellLook[,] cells;
    private readonly TileSheet outdoors;
    private readonly TileSheet cave;

    public TerrainLook(Assets assets, TerrainGrid grid, World world)
    {
        (Grid, SheetName) = (grid, $"terrain/{world.ArtName()}");
        (outdoors, cave) = (TileSheet.Load(assets, SheetName), TileSheet.Load(assets, $"{SheetName}-cave"));
        cells = new CellLook[grid.Width, grid.Height];
        var depths = WaterDepths();
        for (var column = 0; column < grid.Width; column++)
        {
            var isCave = false;
            for (var row = grid.Height - 1; row >= 0; row--)
            {
                isCave = grid.IsSolid(column, row) ? grid.Has(column, row, TerrainKind.CaveGround) : isCave;
                cells[column, row] = new(ShadeOf(column, row), isCave, depths.GetValueOrDefault((column, row)));
            }
        }
    }

    public TerrainGrid Grid { get; }

    public string SheetName { get; }

    public CellLook this[int column, int row] =>
        cells[Math.Clamp(column, 0, Grid.Width - 1), Math.Clamp(row, 0, Grid.Height - 1)];

    public TileSheet SheetAt(int column, int row) => this[column, row].IsCave ? cave : outdoors;

    private ushort ShadeOf(int column, int row)
    {
        var shade = 0;
        for (var corner = 0; corner < 4 && Grid.Has(column, row, TerrainKind.Solid | TerrainKind.BackWall); corner++)
        {
            var (x, y) = (column + corner % 2, row + corner / 2);
            shade = shade * CellLook.ShadeSteps
                + (Grid.IsSolid(column, row) ? DepthInGround(x, y) : TouchesGround(x, y) ? CornerShade : 0);
        }

        return (ushort)shade;
    }

    private bool TouchesGround(int x, int y) =>
        Grid.IsSolid(x, y) || Grid.IsSolid(x - 1, y) || Grid.IsSolid(x, y - 1) || Grid.IsSolid(x - 1, y - 1);

    // From a corner of the grid to the nearest open cell, in steps of shade.
    private int DepthInGround(int x, int y)
    {
        float nearest = LightReach;
        for (var column = -LightReach; column < LightReach; column++)
        {
            for (var row = -LightReach; row < LightReach; row++)
            {
                if (!Grid.IsSolid(x + column, y + row))
                    nearest = Math.Min(nearest, new Vector2(Math.Max(column, -column - 1), Math.Max(row, -row - 1)).Length());
            }
        }

        return Math.Min((int)MathF.Round(nearest * StepsPerCell), CellLook.ShadeSteps - 1);
    }

    // Measured for a whole pool, so that the water under an overhang is as dark as that beside it.
    private Dictionary<(int, int), byte> WaterDepths()
    {
        var depths = new Dictionary<(int, int), byte>();
        var open = new Stack<(int Column, int Row)>();
        for (var first = 0; first < Grid.Width * Grid.Height; first++)
        {
            var level = first / Grid.Width;
            open.Push((first % Grid.Width, level));
            while (open.TryPop(out var cell))
            {
                var (column, row) = cell;
                var isWater = Grid.Contains(column, row) && Grid.Has(column, row, TerrainKind.Water);
                if (!isWater || !depths.TryAdd(cell, (byte)(row - SurfaceOver(column, row, level))))
                    continue;

                foreach (var next in new[] { (column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1) })
                    open.Push(next);
            }
        }

        return depths;
    }

    // Each basin of a cascade has a surface of its own, below the highest.
    private int SurfaceOver(int column, int row, int highest)
    {
        while (row > highest && Grid.Has(column, row - 1, TerrainKind.Water))
            row--;

        return Grid.IsWaterTop(column, row) ? row : highest;
    }
}
