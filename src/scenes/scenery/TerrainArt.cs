/*
 * Builds the single "Terrain" node whose renderers draw a map's walls, water, plants and ground.
 * They share one TerrainLook, so cell shades are worked out once. Sorting layers set what covers
 * what, and the three renderers in the Scenery layer are ranked by their orders.
 */
namespace Sunmantle.Scenes;

/// <summary>Gives a map's terrain its pictures.</summary>
public static class TerrainArt
{
    // Decor is in the same layer, at orders about 0.
    private const int WallOrder = -300;
    private const int WaterOrder = -200;
    private const int UndergrowthOrder = -100;

    public static void Place(Stage stage, MapFile map)
    {
        var (node, assets, light) = (stage.Create("Terrain"), stage.Assets, map.Settings.Light);
        // A backdrop that has no theme, or a theme without its own ground, gives null here, and
        // the look then takes the world's sheet.
        var look = new TerrainLook(assets, map.Grid, stage.World, Theme.All.GetValueOrDefault(map.Settings.Backdrop)?.Ground);
        var water = new WaterSheet(assets);
        var surface = node.Add(new AnimWaterSurface { WaterTopSprites = water.Surfaces });
        node.Add(new BackWallRenderer(look, light) { SortingLayer = Planes.Scenery, Order = WallOrder });
        node.Add(new WaterRenderer(look, light, water) { SortingLayer = Planes.Scenery, Order = WaterOrder });
        node.Add(new UndergrowthRenderer(look, light) { SortingLayer = Planes.Scenery, Order = UndergrowthOrder });
        node.Add(new FittingsRenderer(assets, look) { SortingLayer = Planes.BehindGround });
        node.Add(new GroundRenderer(look, light) { SortingLayer = Planes.Ground });
        node.Add(new WaterFrontRenderer(look, light, water, surface) { SortingLayer = Planes.Water });
    }
}
