/*
 * Plays the intro and the ending to check what is seen, for how long and where each leads. One
 * test lets the show run and gathers the slides' texts, the other presses skip twice and expects
 * the scene to change on the second press.
 */
namespace Sunmantle.Tests;

/// <summary>The intro and the ending.</summary>
public sealed class SlideShowTests
{
    [Theory]
    [InlineData(SceneNames.Intro, 1, 18, SceneNames.FirstLevel)]
    [InlineData(SceneNames.Ending, 2, 9, SceneNames.Menu)]
    public void EverySlideIsSeenAloneAndThenTheShowMovesOn(string scene, float speed, float seconds, string next)
    {
        var game = TestGame.Open(scene);
        var show = game.All<Cinematic>().Single();
        show.Velo = speed;
        HashSet<string> read = [];
        var took = game.RunUntil(() =>
        {
            // Single throws unless exactly one slide is shown, which proves that it stands alone.
            // The scene is compared first because the show has gone once the next scene opens.
            if (game.Stage.SceneName == scene && show.Fade.Color.A == 0)
                read.Add(show.Slides.Single(slide => slide.Child(0).IsShown).GetInChildren<Label>().Text);
            return game.Stage.SceneName != scene;
        }, within: 20);
        Assert.Equal(seconds, took, 0.15f);
        Assert.Equal((5, next), (read.Count, game.Stage.SceneName));
    }

    [Theory]
    [InlineData(SceneNames.Intro, SceneNames.FirstLevel)]
    [InlineData(SceneNames.Ending, SceneNames.Menu)]
    public void OnlyTheSecondPressSkips(string scene, string next)
    {
        var game = TestGame.Open(scene, edition: Edition.Keyboard).Run(1).Click("Front/Skip").Run(1);
        Assert.True(game.Stage.Get("Front/SkipMessage").IsShown && game.Stage.Audio.IsPlaying("Musics/Forward-Assault"));
        Assert.Equal(next, game.Tap(Control.Return).Stage.SceneName);
    }
}
