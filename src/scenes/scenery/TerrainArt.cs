namespace Sunmantle.Scenes;

/// <summary>Gives a map's terrain its pictures.</summary>
public static class TerrainArt
{
    private const string WaterSheet = "terrain/water";

    // Decor is in the same layer, at orders about 0.
    private const int WallOrder = -300;
    private const int WaterOrder = -200;
    private const int UndergrowthOrder = -100;

    public static void Place(Stage stage, MapFile map)
    {
        var (node, assets, light) = (stage.Create("Terrain"), stage.Assets, map.Settings.Light);
        var look = new TerrainLook(assets, map.Grid, stage.World);
        node.Add(new BackWallRenderer(look, light) { SortingLayer = SortingLayer.Scenery, Order = WallOrder });
        node.Add(new WaterRenderer(look, light, node.Sprite($"{WaterSheet}#body"))
        {
            SortingLayer = SortingLayer.Scenery,
            Order = WaterOrder,
        });
        node.Add(new UndergrowthRenderer(look, light) { SortingLayer = SortingLayer.Scenery, Order = UndergrowthOrder });
        node.Add(new FittingsRenderer(assets, look, light) { SortingLayer = SortingLayer.BehindGround });
        node.Add(new GroundRenderer(look, light) { SortingLayer = SortingLayer.Ground });
        node.Add(new WaterRenderer(look, light, node.Sprite($"{WaterSheet}#veil"))
        {
            SortingLayer = SortingLayer.Water,
            Surface = node.Add(new AnimWaterSurface { WaterTopSprites = TileSheet.Variants(assets, WaterSheet, "surface") }),
            Laps = TileSheet.Variants(assets, WaterSheet, "lap"),
        });
    }
}
