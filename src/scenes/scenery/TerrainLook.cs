namespace Sunmantle.Scenes;

/// <summary>How each cell of a map looks, worked out once.</summary>
public sealed class TerrainLook : IShared
{
    // Light reaches this many cells into the ground.
    private const int LightReach = 3;
    private const float StepsPerCell = 2;
    private const int CornerShade = 3;

    // Where an open cell may lie around a corner of the grid, nearest first, with its distance from the corner.
    private static readonly (int Column, int Row, float Distance)[] AroundACorner =
    [
        .. from column in Enumerable.Range(-LightReach, 2 * LightReach)
           from row in Enumerable.Range(-LightReach, 2 * LightReach)
           let distance = new Vector2(Math.Max(column, -column - 1), Math.Max(row, -row - 1)).Length()
           orderby distance
           select (column, row, distance),
    ];

    private readonly CellLook[,] cells;

    // Each corner of the grid is shared by four cells: one more than its depth in the ground, once worked out.
    private readonly int[,] cornerDepths;
    private readonly TileSheet outdoors;
    private readonly TileSheet cave;

    /// <param name="ground">The sheet of the ground in the open, where it is not the world's own.</param>
    public TerrainLook(Assets assets, TerrainGrid grid, World world, string? ground = null)
    {
        (Grid, SheetName) = (grid, $"terrain/{ground ?? world.ArtName()}");
        (outdoors, cave) = (TileSheet.Load(assets, SheetName), TileSheet.Load(assets, $"terrain/{world.ArtName()}-cave"));
        cells = new CellLook[grid.Width, grid.Height];
        cornerDepths = new int[grid.Width + 1, grid.Height + 1];
        var (depths, isCave) = (new WaterDepths(grid), CaveCells.Of(grid));

        // Made once: a method handed on as a delegate is a new one each time, thousands a level.
        Func<int, int, int> inWater = depths.At, inGround = DepthInGround, onWall = ShadowOnWall;
        foreach (var (column, row) in grid.Cells)
        {
            var shade = grid.IsSolid(column, row) ? CellLook.ShadeOf(column, row, inGround)
                : grid.Has(column, row, TerrainKind.BackWall) ? CellLook.ShadeOf(column, row, onWall)
                : default;
            var waterShade = grid.IsWater(column, row) ? CellLook.ShadeOf(column, row, inWater) : default;
            cells[column, row] = new(shade, waterShade, isCave[column, row]);
        }
    }

    public TerrainGrid Grid { get; }

    public string SheetName { get; }

    public CellLook this[int column, int row] =>
        cells[Math.Clamp(column, 0, Grid.Width - 1), Math.Clamp(row, 0, Grid.Height - 1)];

    public TileSheet SheetAt(int column, int row) => this[column, row].IsCave ? cave : outdoors;

    /// <summary>Both cells are ground, the one a cave's and the other not.</summary>
    public bool IsSeam(int column, int row, int across, int down) =>
        this[column, row].IsCave != this[column + across, row + down].IsCave
        && Grid.IsSolid(column, row) && Grid.IsSolid(column + across, row + down);

    private int ShadowOnWall(int x, int y) =>
        Grid.IsSolid(x, y) || Grid.IsSolid(x - 1, y) || Grid.IsSolid(x, y - 1) || Grid.IsSolid(x - 1, y - 1) ? CornerShade : 0;

    // From a corner of the grid to the nearest open cell, in steps of shade.
    private int DepthInGround(int x, int y)
    {
        ref var known = ref cornerDepths[x, y];
        if (known == 0)
            known = 1 + (int)MathF.Round(DistanceToOpen(x, y) * StepsPerCell);
        return known - 1;
    }

    private float DistanceToOpen(int x, int y)
    {
        foreach (var (column, row, distance) in AroundACorner)
        {
            if (!Grid.IsSolid(x + column, y + row))
                return Math.Min(distance, LightReach);
        }

        return LightReach;
    }
}
