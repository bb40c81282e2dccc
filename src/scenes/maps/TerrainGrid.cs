namespace Sunmantle.Scenes;

/// <summary>A map's cells and where they lie in the world. Columns count from the left, rows from the top.</summary>
/// <param name="cells">Row by row.</param>
/// <param name="corner">The world position of the map's top left corner.</param>
public sealed class TerrainGrid(int width, int height, TerrainKind[] cells, Vector2 corner = default) : IShared
{
    /// <summary>The side of a cell in world units.</summary>
    public const float TileSize = 1.6f;

    public int Width => width;

    public int Height => height;

    public Box Bounds => Area(0, 0, width, height);

    /// <summary>Row by row.</summary>
    public IEnumerable<(int Column, int Row)> Cells => Enumerable.Range(0, cells.Length).Select(i => (i % width, i / width));

    /// <summary>Beyond its edges the map goes on as it ends, so that no rim is drawn there.</summary>
    public TerrainKind this[int column, int row] =>
        cells[Math.Clamp(row, 0, height - 1) * width + Math.Clamp(column, 0, width - 1)];

    public bool Contains(int column, int row) => column >= 0 && column < width && row >= 0 && row < height;

    /// <summary>Whether the cell holds any of these kinds.</summary>
    public bool Has(int column, int row, TerrainKind kinds) => (this[column, row] & kinds) != 0;

    public bool IsSolid(int column, int row) => Has(column, row, TerrainKind.Solid);

    /// <summary>Open water with air above it.</summary>
    public bool IsWaterTop(int column, int row) =>
        Has(column, row, TerrainKind.Water) && !IsSolid(column, row)
        && !Has(column, row - 1, TerrainKind.Water | TerrainKind.Solid);

    /// <summary>The way that spikes point in the world: away from the floor, or else the ceiling, or else a wall.</summary>
    public Vector2 SpikeDirection(int column, int row) =>
        Has(column, row + 1, TerrainKind.Solid | TerrainKind.OneWay) ? Vector2.UnitY
        : IsSolid(column, row - 1) ? -Vector2.UnitY
        : IsSolid(column - 1, row) ? Vector2.UnitX
        : IsSolid(column + 1, row) ? -Vector2.UnitX
        : Vector2.UnitY;

    /// <summary>Whole numbers of tiles name a cell's top left corner.</summary>
    public Vector2 ToWorld(float column, float row) => corner + new Vector2(column, -row) * TileSize;

    public Vector2 ToTiles(Vector2 world) => new Vector2(world.X - corner.X, corner.Y - world.Y) / TileSize;

    public (int Column, int Row) CellAt(Vector2 world)
    {
        var tiles = ToTiles(world);
        return ((int)MathF.Floor(tiles.X), (int)MathF.Floor(tiles.Y));
    }

    /// <summary>The part of the world that a block of cells covers.</summary>
    public Box Area(float column, float row, float columns = 1, float rows = 1) =>
        new(ToWorld(column, row + rows), ToWorld(column + columns, row));
}
