namespace Sunmantle.Workbench;

/// <summary>A map's tiles, counted as the map editor does: columns from the left and rows from the top, both from 0.</summary>
public readonly record struct TileGrid(Box Bounds)
{
    private const float TileSize = TerrainGrid.TileSize;

    public Vector2 Tiles => Vector2.Round(Bounds.Size / TileSize);

    /// <summary>The top left corner of a tile.</summary>
    public Vector2 ToWorld(Vector2 tile) => new(Bounds.Min.X + tile.X * TileSize, Bounds.Max.Y - tile.Y * TileSize);

    public Box ToWorld(Box tiles) =>
        new(ToWorld(tiles.Min with { Y = tiles.Max.Y }), ToWorld(tiles.Max with { Y = tiles.Min.Y }));
}
