namespace Sunmantle.Scenes;

/// <summary>Puts a level together: the HUD, the map with the hero and all else in it, the camera and the scenery.</summary>
public static class LevelScene
{
    /// <summary>The level of the shipped map that is named after it.</summary>
    public static SceneRecipe Shipped(string scene) => new(scene, stage => Build(stage, MapFile.Of(stage.Assets, scene)));

    /// <param name="scene">The name decides the world, and whatever else goes by a level's name or number.</param>
    public static SceneRecipe From(MapFile map, string scene) => new(scene, stage => Build(stage, map));

    // Things take their turn in a frame in the order of their making: input, then the hero, then the camera, then the backdrop.
    private static void Build(Stage stage, MapFile file)
    {
        if (file.Entries.Count(entry => entry.Class == Names.Player) != 1)
            throw new ContentException(file.File, $"it must place exactly one {Names.Player}");

        stage.Place(SceneFixtures.VersionManager);
        stage.Place(SceneFixtures.LoadingObject);
        stage.Place(HudTemplate.Canvas);
        ObjectPlacer.PlaceAll(TerrainTree.Build(stage, file));
        stage.Place(MonsterParts.BarEnemy);
        Backdrops.Place(CameraTemplates.Place(stage, file), file);
        TerrainArt.Place(stage, file);
    }
}
