namespace Sunmantle.Scenes;

/// <summary>How water lies in a grid, as far as its picture goes.</summary>
public static class WaterShapes
{
    // The crests rise to the top of their cell, so the water under them begins a little lower.
    private const float Trough = 0.15f;

    public static bool IsWater(this TerrainGrid grid, int column, int row) =>
        grid.Has(column, row, TerrainKind.Water) && !grid.IsSolid(column, row);

    /// <summary>Water with air beside it is drawn falling.</summary>
    public static bool IsWaterfall(this TerrainGrid grid, int column, int row) =>
        grid.IsWater(column, row) && grid.OpenSide(column, row) != 0;

    /// <summary>-1 with air on the left, 1 with air on the right, and otherwise 0.</summary>
    public static int OpenSide(this TerrainGrid grid, int column, int row) =>
        grid.IsAir(column - 1, row) ? -1 : grid.IsAir(column + 1, row) ? 1 : 0;

    public static Box WaterArea(this TerrainGrid grid, int column, int row) =>
        grid.IsWaterTop(column, row) ? grid.Area(column, row + Trough, 1, 1 - Trough) : grid.Area(column, row);

    private static bool IsAir(this TerrainGrid grid, int column, int row) =>
        !grid.Has(column, row, TerrainKind.Water | TerrainKind.Solid);
}
