namespace Sunmantle.Scenes;

/// <summary>Merges chosen cells of the grid into few shapes, so that nothing snags on the seams between them.</summary>
public sealed class CellShapes
{
    // A step along each side of a cell, going round it against the clock, and the corner where that side begins.
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, -1), (-1, 0), (0, 1)];
    private static readonly (int X, int Y)[] Starts = [(0, 1), (1, 1), (1, 0), (0, 0)];

    private readonly TerrainGrid grid;
    private readonly int margin;
    private readonly bool[,] chosen;

    /// <param name="margin">How many cells beyond the map's edges are asked about too.</param>
    public CellShapes(TerrainGrid grid, Func<int, int, bool> isChosen, int margin = 0)
    {
        this.grid = grid;
        this.margin = margin;
        chosen = new bool[grid.Width + 2 * margin, grid.Height + 2 * margin];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                chosen[x, y] = isChosen(x - margin, y - margin);
        }
    }

    private int Width => chosen.GetLength(0);

    private int Height => chosen.GetLength(1);

    /// <summary>Every unbroken stretch of a row.</summary>
    public List<Box> Runs() => Cover(mergeRows: false);

    /// <summary>Boxes that cover the cells exactly and do not overlap.</summary>
    public List<Box> Boxes() => Cover(mergeRows: true);

    /// <summary>The corners of each closed outline, with the chosen cells on the left of the way round.</summary>
    public List<Vector2[]> Outlines()
    {
        var outlines = new List<Vector2[]>();
        var walked = new bool[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                // Every outline, of a hole too, runs along the underside of some cell.
                if (Has(x, y) && !Has(x, y + 1) && !walked[x, y])
                    outlines.Add(WalkRound(x, y, walked));
            }
        }

        return outlines;
    }

    private bool Has(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && chosen[x, y];

    private Vector2[] WalkRound(int x, int y, bool[,] walked)
    {
        var corners = new List<Vector2>();
        var side = 0;
        while (side != 0 || !walked[x, y])
        {
            walked[x, y] |= side == 0;
            var (ahead, outward) = (Steps[side], Steps[(side + 3) % 4]);
            var before = side;
            if (!Has(x + ahead.X, y + ahead.Y))
                side = (side + 1) % 4;
            else if (!Has(x + ahead.X + outward.X, y + ahead.Y + outward.Y))
                (x, y) = (x + ahead.X, y + ahead.Y);
            else
                (x, y, side) = (x + ahead.X + outward.X, y + ahead.Y + outward.Y, (side + 3) % 4);

            if (side != before)
                corners.Add(grid.ToWorld(x + Starts[side].X - margin, y + Starts[side].Y - margin));
        }

        return [.. corners];
    }

    private List<Box> Cover(bool mergeRows)
    {
        var boxes = new List<Box>();
        var left = (bool[,])chosen.Clone();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var columns = RunFrom(left, x, y);
                if (columns == 0)
                    continue;

                var rows = 0;
                do
                {
                    for (var i = 0; i < columns; i++)
                        left[x + i, y + rows] = false;
                    rows++;
                }
                while (mergeRows && y + rows < Height && RunFrom(left, x, y + rows) >= columns);
                boxes.Add(grid.Area(x - margin, y - margin, columns, rows));
            }
        }

        return boxes;
    }

    private int RunFrom(bool[,] cells, int x, int y)
    {
        var length = 0;
        while (x + length < Width && cells[x + length, y])
            length++;
        return length;
    }
}
