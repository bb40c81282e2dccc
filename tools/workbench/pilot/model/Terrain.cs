/*
 * Keeps its own array of Cell flags, translated from a TerrainGrid, so that painting leaves the
 * grid alone. World positions turn into cells through Column and Row: columns count to the right
 * and rows downwards from the map's top left corner, while world Y points up. Survey adds to it
 * through Paint and Springs; HeroModel then asks it about walls, floors, springs and arrows.
 */
namespace Sunmantle.Workbench;

/// <summary>A level as the pilot's model sees it: the map's cells, with doors, platforms and mushrooms painted in.</summary>
internal sealed class Terrain
{
    public const float Tile = TerrainGrid.TileSize;

    private const int ArrowRange = 12;

    private readonly Cell[] cells;
    private readonly Vector2 corner;

    public Terrain(TerrainGrid grid)
    {
        (Grid, Width, Height, corner) = (grid, grid.Width, grid.Height, grid.ToWorld(0, 0));
        cells = [.. Enumerable.Range(0, Width * Height).Select(index => MeaningOf(grid[index % Width, index / Width]))];
    }

    public TerrainGrid Grid { get; }

    public int Width { get; }

    public int Height { get; }

    public List<(Box Bounds, float Force)> Springs { get; } = [];

    /// <summary>The sky above the map is open; its other sides are walls.</summary>
    public Cell this[int column, int row] =>
        (uint)column >= Width || row >= Height ? Cell.Solid : row < 0 ? Cell.None : cells[row * Width + column];

    public int Column(float x) => float.ConvertToIntegerNative<int>(MathF.Floor((x - corner.X) * (1 / Tile)));

    /// <summary>
    /// A height exactly at a cell's top falls into that cell, so feet that stand on row 7 give 7,
    /// the row of the floor and not that of his body.
    /// </summary>
    public int Row(float y) => float.ConvertToIntegerNative<int>(MathF.Floor((corner.Y - y) * (1 / Tile)));

    public float Top(int row) => corner.Y - row * Tile;

    public float Middle(int column) => corner.X + (column + 0.5f) * Tile;

    public bool Any(int left, int right, int top, int bottom, Cell kinds) => (Within(left, right, top, bottom) & kinds) != 0;

    public Cell Within(Box box) => Within(Column(box.Min.X), Column(box.Max.X), Row(box.Max.Y), Row(box.Min.Y));

    /// <summary>
    /// Marks the cells that the box touches, cut off at the map's edge. Flags are added and not
    /// cleared, and a box of no size marks the cell it lies in.
    /// </summary>
    public void Paint(Box box, Cell kind)
    {
        for (var row = Math.Max(Row(box.Max.Y), 0); row <= Math.Min(Row(box.Min.Y), Height - 1); row++)
        {
            for (var column = Math.Max(Column(box.Min.X), 0); column <= Math.Min(Column(box.Max.X), Width - 1); column++)
                cells[row * Width + column] |= kind;
        }
    }

    /// <summary>Whether he can stand on the top of a cell.</summary>
    public bool IsFoothold(int column, int row) =>
        Any(column, column, row, row, Cell.Solid | Cell.Ledge | Cell.Perch) && !Any(column, column, row - 2, row - 1, Cell.Solid);

    public float ClearOfWalls(float x, int row)
    {
        // How far his middle may be from the column's middle, with 0.01 to spare between his side
        // and the wall.
        const float Play = Tile / 2 - Flight.HalfWidth - 0.01f;
        var column = Column(x);
        if (this[column - 1, row].HasFlag(Cell.Solid))
            x = MathF.Max(x, Middle(column) - Play);
        return this[column + 1, row].HasFlag(Cell.Solid) ? MathF.Min(x, Middle(column) + Play) : x;
    }

    public float? SpringAt(Box body)
    {
        foreach (var (bounds, force) in Springs)
        {
            if (bounds.Overlaps(body))
                return force;
        }

        return null;
    }

    /// <summary>The foothold that an arrow shot from a point would make.</summary>
    public Box? ArrowFrom(Vector2 point, int side)
    {
        // The side has to be -1 or 1, or the loop would not move on. The last column tried is 11
        // away, so a wall 12 columns off is still hit.
        for (var column = Column(point.X); Math.Abs(column - Column(point.X)) < ArrowRange; column += side)
        {
            if (this[column + side, Row(point.Y)].HasFlag(Cell.Solid))
                return Box.Around(new(Middle(column), point.Y), new(Tile, 0.2f));
        }

        return null;
    }

    /// <summary>
    /// Any bit of TerrainKind.Solid is enough, while the other kinds need their whole flag.
    /// </summary>
    private static Cell MeaningOf(TerrainKind kind) =>
        ((kind & TerrainKind.Solid) != 0 ? Cell.Solid : Cell.None)
        | (kind.HasFlag(TerrainKind.OneWay) ? Cell.Ledge : Cell.None)
        | (kind.HasFlag(TerrainKind.Water) ? Cell.Water : Cell.None)
        | (kind.HasFlag(TerrainKind.Spikes) ? Cell.Spikes : Cell.None);

    private Cell Within(int left, int right, int top, int bottom)
    {
        var found = Cell.None;
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
                found |= this[column, row];
        }

        return found;
    }
}
