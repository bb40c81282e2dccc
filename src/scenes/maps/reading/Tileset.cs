namespace Sunmantle.Scenes;

/// <summary>The tiles of terrain.tsx: a column for each thing that a cell can hold, a row for what is around it.</summary>
public static class Tileset
{
    public const int TilePixels = 48;

    private static readonly TerrainKind[] Columns =
    [
        TerrainKind.Ground, TerrainKind.CaveGround, TerrainKind.OneWay, TerrainKind.Spikes, TerrainKind.MonsterWall,
        TerrainKind.None,
    ];

    private static readonly TerrainKind[] Rows =
    [
        TerrainKind.None, TerrainKind.Water, TerrainKind.BackWall, TerrainKind.Water | TerrainKind.BackWall,
    ];

    public static int Count => Columns.Length * Rows.Length;

    /// <param name="tile">From 1 to <see cref="Count"/>, or 0 for an empty cell.</param>
    public static TerrainKind KindOf(int tile) =>
        tile == 0 ? TerrainKind.None : Columns[(tile - 1) % Columns.Length] | Rows[(tile - 1) / Columns.Length];
}
