namespace Sunmantle.Scenes;

/// <summary>Makes the tile map's tree of layers and colliders from its grid. The level set-up gives them their meaning.</summary>
public static class TerrainTree
{
    // The unseen walls beside the map reach higher than any jump from its top row.
    private const int WallHeight = 16;

    // Only the body of the spikes hurts, not their tips or flanks.
    private const float SpikeWidth = 1.1f;
    private const float SpikeLength = 0.8f;

    // The ground keeps the usual grip and adds no spring of its own.
    private static readonly PhysicsMaterial Ground = new("SimpleMaterial", Friction: 0.4f, Bounciness: 0);

    private static readonly Template LevelPrefabCreator = new("LevelPrefabCreator", node => node.Add<LPCreator>());

    public static LevelMap Build(Stage stage, MapFile file)
    {
        var grid = file.Grid;
        var root = stage.Create(LevelMap.RootName);
        var ground = new CellShapes(grid, (column, row) => IsSolid(grid, column, row), WallHeight);
        root.AddLayer(TileMapNames.Ground, ground);

        var ledges = Cells(grid, TerrainKind.OneWay).Runs();
        root.AddLayer(TileMapNames.OneWay, [.. ledges.Select(OneWayParts.PlankOf)]);
        root.AddLayer(TileMapNames.Sensor, [.. ledges.Select(OneWayParts.SensorOf)]);
        root.AddLayer(TileMapNames.MonsterWall, Cells(grid, TerrainKind.MonsterWall));
        root.AddLayer(TileMapNames.Spikes, [.. SpikeBoxes(grid)]);
        root.AddLayer(TileMapNames.Water, Cells(grid, TerrainKind.Water));
        root.AddChild(TileMapNames.Flames);
        root.Add(new LevelConstructor
        {
            FlamePrefab = CheckPointTemplates.Flame,
            GreenFlamePrefab = CheckPointTemplates.GreenFlame,
            LevelPrefabCreator = LevelPrefabCreator,
            SimpleMaterial = Ground,
        });
        return root.Add(new LevelMap(file));
    }

    // Nothing can leave a map by its sides or its bottom, whatever is painted there.
    private static bool IsSolid(TerrainGrid grid, int column, int row) =>
        column < 0 || column >= grid.Width || row >= grid.Height || grid.IsSolid(column, row);

    private static CellShapes Cells(TerrainGrid grid, TerrainKind kind) =>
        new(grid, (column, row) => grid.Has(column, row, kind));

    private static IEnumerable<Box> SpikeBoxes(TerrainGrid grid)
    {
        for (var row = 0; row < grid.Height; row++)
        {
            for (var column = 0; column < grid.Width; column++)
            {
                if (!grid.Has(column, row, TerrainKind.Spikes))
                    continue;
                var way = grid.SpikeDirection(column, row);
                yield return Box.Around(
                    grid.Area(column, row).Center - way * (TerrainGrid.TileSize - SpikeLength) / 2,
                    way.X == 0 ? new(SpikeWidth, SpikeLength) : new(SpikeLength, SpikeWidth));
            }
        }
    }

    private static void AddLayer(this Node root, string name, CellShapes cells) =>
        root.AddLayer(name, cells.Outlines(), cells.Boxes());

    private static void AddLayer(this Node root, string name, List<Box> boxes) =>
        root.AddLayer(name, [.. boxes.Select(Corners)], boxes);

    private static void AddLayer(this Node root, string name, List<Vector2[]> outlines, List<Box> boxes) =>
        root.AddChild(name).AddChild(TileMapNames.Collision).Add(new OutlineCollider(outlines, boxes));

    private static Vector2[] Corners(Box box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
}
