/*
 * Describes the loading scene as a recipe: LoadingScene and the camera share one node, with a
 * night fill, the sunrise and the knight behind a caption on its own canvas.
 */
namespace Sunmantle.Scenes;

/// <summary>The scene between scenes: the knight runs on the spot before a rising sun.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Makes the fill 2% larger than the view, so that no gap shows at its edges.
    /// </summary>
    private const float Overscan = 1.02f;

    private static readonly Color Night = Color.FromHex(0x191636);

    public static SceneRecipe Recipe { get; } = new(SceneNames.Loading, stage =>
    {
        var screen = stage.Create(SceneNames.Loading);
        screen.Add<LoadingScene>();
        screen.Add<Camera>();
        var backdrop = DrawList.ViewSize * Overscan;
        screen.AddWorldCanvas("Night", backdrop.X, backdrop.Y, Planes.Sky).WithFill(Night);

        // Groups the sunrise and the knight, so that one offset moves both.
        var picture = screen.AddChild("Picture", 0, -1);
        picture.AddFigure("loading/sunrise", Planes.Scenery);
        var knight = picture.AddChild("Knight");
        knight.LocalScale = new(1.3f);
        knight.AddFigure("hero/knight", Planes.Hero).Set(HeroAnimation.Walk, true);

        stage.Create("Caption").AsCanvas().AddLabel("Text", "Loading...", 40, 0, -160);
        stage.Place(SceneFixtures.VersionManager);
    });
}
