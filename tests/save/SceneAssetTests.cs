namespace Sunmantle.Tests;

/// <summary>What a change of scene lets go of: all that the last scene read and the next one does not use.</summary>
public sealed class SceneAssetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_scene_lets_go_of_what_the_next_scene_does_not_use_and_keeps_the_rest(bool ownsAssets)
    {
        var assets = new Assets(Assets.ShippedFolder);
        var stage = new Stage(new(GameCatalog.Instance) { Assets = assets, OwnsAssets = ownsAssets });
        stage.Preferences.SetInt(PrefKeys.FirstPlay, 1);
        stage.Open(SceneNames.Menu);
        stage.RunFrame();
        var menu = InUse(stage);

        LoadingObject.Travel(stage, SceneNames.FirstLevel);
        for (var frame = 0; frame < 200 && stage.SceneName != SceneNames.FirstLevel; frame++)
            stage.RunFrame();
        var level = InUse(stage);

        // A page of a drawing stays while any of its pictures is in use, so only pictures and sounds are sure to go.
        var (shared, menuOnly) = (menu.Intersect(level).ToList(), menu.Except(level).Where(thing => thing is not Texture).ToList());
        Assert.Contains(shared, thing => thing is Sprite);
        Assert.Contains(menuOnly, thing => thing is Sprite);
        Assert.Contains(menuOnly, thing => thing is AudioClip);
        Assert.All(level, thing => Assert.True(Holds(assets, thing), $"{thing} is gone"));
        Assert.All(menuOnly, thing => Assert.Equal(!ownsAssets, Holds(assets, thing)));
    }

    // The pictures and the music of the scene: its sprites, the textures that they are drawn from, and its sources' clips.
    private static HashSet<IShared> InUse(Stage stage) =>
    [
        .. stage.Nodes.SelectMany(node => node.Tree()).SelectMany(node => node.Components).SelectMany(component => component switch
        {
            SpriteRenderer { Sprite: { } sprite } => new IShared[] { sprite, sprite.Texture },
            AudioSource { Clip: { } clip } => [clip],
            _ => [],
        }),
    ];

    private static bool Holds(Assets assets, IShared thing) => thing switch
    {
        Sprite sprite => assets.Holds(sprite.Name, sprite),
        Texture texture => assets.Holds(texture.Name, texture),
        AudioClip clip => assets.Holds(clip.Name, clip),
        _ => throw new ArgumentException($"{thing} is not looked up by name"),
    };
}
