namespace Sunmantle.Scenes;

/// <summary>The title scene: a glade in the forest, and over it the menus of both variants.</summary>
public static class MenuScene
{
    public static SceneRecipe Recipe { get; } = new(SceneNames.Menu, stage =>
    {
        stage.Place(SceneFixtures.VersionManager);
        stage.Place(SceneFixtures.LoadingObject);
        TouchMenu.Build(stage.Create(Names.MenuCanvas));
        KeyboardMenu.Build(stage.Create(Names.KeyboardMenuCanvas));
        BuildGlade(stage, MapFile.Of(stage.Assets, SceneNames.Menu));
    });

    internal static Mercant MerchantOn(Stage stage) => LevelMap.On(stage)["merchant"].Get<Mercant>();

    private static void BuildGlade(Stage stage, MapFile file)
    {
        ObjectPlacer.PlaceAll(TerrainTree.Build(stage, file));
        var camera = CameraTemplates.Place(stage, file);
        camera.Node.Position = file.Grid.Bounds.Center;
        camera.Music = stage.Assets.Sound(Musics.Menu);
        Backdrops.Place(camera, file);
        TerrainArt.Place(stage, file);

        // The shop belongs to the touch menu, so with keys the merchant is only company.
        if (!Edition.Of(stage).IsKeyboard)
            return;

        var merchant = MerchantOn(stage);
        merchant.Enabled = merchant.BallonShop.Active = false;
    }
}
