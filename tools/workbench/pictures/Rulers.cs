/*
 * Draws faint lines over the stretch of map tiles it is given, each with its number at the low
 * end; tile positions go through the grid to become world positions for the pen.
 */
namespace Sunmantle.Workbench;

/// <summary>A grid over a map. Each number names the column right of its line, or the row below it.</summary>
internal static class Rulers
{
    private const int Spacing = 5;

    private static readonly Color Faint = Color.White with { A = 0.35f };

    public static void Draw(Pen pen, TileGrid grid, Box tiles)
    {
        foreach (var column in Marks(tiles.Min.X, tiles.Max.X))
            Mark(column, tiles.Min with { X = column }, tiles.Max with { X = column });
        // A line on the bottom edge is left out, because the row below it lies outside these
        // tiles.
        foreach (var row in Marks(tiles.Min.Y + 1, tiles.Max.Y))
            Mark(row, tiles.Min with { Y = row }, tiles.Max with { Y = row });

        void Mark(int number, Vector2 from, Vector2 to)
        {
            pen.Line(grid.ToWorld(from), grid.ToWorld(to), Faint);
            pen.Number(number, grid.ToWorld(from));
        }
    }

    private static IEnumerable<int> Marks(float from, float to)
    {
        // Rounds up to a multiple of the spacing and stops short of the end: 7 to 20 gives 10 and
        // 15.
        for (var mark = (int)MathF.Ceiling(from / Spacing) * Spacing; mark < to; mark += Spacing)
            yield return mark;
    }
}
