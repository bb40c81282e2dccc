/*
 * Checks how the pause menu opens, changes the volumes, restarts or leaves a level, and when it
 * must stay shut; the rating prompt after a victory is covered too. Start plays a short road with
 * a check point and an exit and lets the hero settle for half a second. Volumes reads the stored
 * preferences, while the camera's source gives the music as it sounds, and the touch test relies
 * on that difference. In the options the sliders act at once but are stored only on leaving.
 */
namespace Sunmantle.Tests;

/// <summary>The pause menu and its volumes.</summary>
public class PauseTests
{
    private const string Menu = "Canvas/PannelPause/Background";
    private const string Options = "Canvas/PannelPause/PannelOptions";

    private const string Road = """
        ...............
        ...............
        .P...c......x..
        ###############
        """;

    [Fact]
    public void ByTouchTheMusicFollowsItsSliderAndBothVolumesAreStoredOnLeaving()
    {
        // The hero is in the air when the game stops. His position must stay the same through the
        // menus, and he lands only after the return.
        var game = Start(Edition.Touch).Tap(Control.Up).Click("Canvas/BtnPause");
        var (hanging, before) = (game.Hero.Node.Position, Volumes(game));
        game.Click($"{Menu}/BtnOptions");
        Drag("MusicSlider", 0.2f);
        Drag("SoundFxSlider", 0.9f);
        Assert.Equal(0.2, game.Camera.ASource.Volume, 0.01);
        Assert.Equal(before, Volumes(game));

        game.Click($"{Options}/Back").Run(0.5f);
        Assert.Equal((0.2, 0.9), Volumes(game));
        Assert.Equal(hanging, game.Hero.Node.Position);
        game.Click($"{Menu}/BtnReturn").RunUntil(() => game.Hero.IsOnGround);

        // The slider's position is its middle, so a share of 0.2 lies (0.2 - 0.5) = -0.3 widths
        // from it, and 0.9 lies 0.4 widths to the right.
        void Drag(string name, float share)
        {
            var slider = game.Stage.Get($"{Options}/{name}");
            var goal = slider.Position + new Vector2((share - 0.5f) * slider.Get<UiRect>().Size.X, 0);
            game.Finger(TouchPhase.Down, slider.Path).Finger(TouchPhase.Move, goal).Finger(TouchPhase.Up, goal);
        }
    }

    [Fact]
    public void ByKeysEachPressDoesOneThing()
    {
        // Two more frames show that the Return which opened the menu does not also choose its
        // first entry and resume.
        var game = Start(Edition.Keyboard).Tap(Control.Return).RunFrames(2);
        Assert.True(game.Stage.Clock.IsPaused);

        var (music, effects) = Volumes(game);
        // Up on the first entry must change nothing, since a single Down has to reach the options
        // from there.
        game.Tap(Control.Up).Tap(Control.Down).Tap(Control.Return);
        // One step left takes 0.1 off the music and two take 0.2 off the effects. Escape then
        // closes only the options; the game stays paused until the next Escape.
        game.Tap(Control.Left).Tap(Control.Down).Tap(Control.Left).Tap(Control.Left).Tap(Control.Escape);
        Assert.Equal((Math.Round(music - 0.1, 2), Math.Round(effects - 0.2, 2)), Volumes(game));
        Assert.True(game.Stage.Clock.IsPaused && game.Stage.Find(Options) is null);
        Assert.False(game.Tap(Control.Escape).RunFrames(2).Stage.Clock.IsPaused);
    }

    /// <summary>
    /// Two steps down restart the same level, and nine lead to the title menu.
    /// </summary>
    [Theory]
    [InlineData(2, "Level_A_002")]
    [InlineData(9, SceneNames.Menu)]
    public void LeavingForgetsTheCheckPointAndKeepsTheCardCoins(int stepsDown, string destination)
    {
        var game = Start(Edition.Keyboard);
        game.Stage.Preferences.SetInt(PrefKeys.Coins, 77);
        game.WalkTo(game['c'].X + 1).Tap(Control.Escape);
        // Confirms that the check point was stored, as the zero after leaving would otherwise
        // prove nothing.
        Assert.Equal(1, game.Stage.Preferences.GetInt(PrefKeys.CheckPoint));
        for (var i = 0; i < stepsDown; i++)
            game.Tap(Control.Down);
        game.Tap(Control.Return);

        Assert.Equal(destination, game.All<LoadingScene>().Single().NextLevel);
        Assert.Equal(0, game.Stage.Preferences.GetInt(PrefKeys.CheckPoint));
        Assert.Equal(77, game.Stage.Preferences.GetInt(PrefKeys.Coins));
    }

    [Fact]
    public void NeitherDeathNorVictoryCanBePaused()
    {
        var dying = Start(Edition.Touch);
        dying.Hero.Life = 0;
        dying.RunUntil(() => dying.Camera.IsDead);
        // The click must not hold the death up: the next scene still has to come.
        dying.Click("Canvas/BtnPause").RunUntilNextScene();

        var winning = Start(Edition.Keyboard);
        winning.Hold(Control.Right).RunUntil(() => winning.Hud.LevelCompleted);
        Assert.False(winning.Tap(Control.Escape).RunFrames(2).Stage.Clock.IsPaused);
    }

    /// <summary>
    /// A rating is remembered as -1 even when the device cannot open links. The link is then shown
    /// in a message instead, and a refusal leaves the preference at 0.
    /// </summary>
    [Theory]
    [InlineData("BtnNo", true, 0)]
    [InlineData("BtnRate", true, -1)]
    [InlineData("BtnRate", false, -1)]
    public void TheRatingPromptClosesEitherWayAndRemembersARating(string button, bool canOpenLinks, int remembered)
    {
        var game = Start(Edition.Touch);
        var host = (QuietHost)game.Stage.Host;
        host.CanOpenLinks = canOpenLinks;
        game.Hold(Control.Right).RunUntil(() => game.Hud.PanelRatingGame.IsShown);
        game.Click($"Canvas/PanelRatingGame/Background/{button}");

        var link = $"market://details?id={Edition.Touch.StoreId}";
        Assert.True(game.Hud.PannelVictory.IsShown && !game.Hud.PanelRatingGame.IsShown);
        Assert.Equal(remembered, game.Stage.Preferences.GetInt(PrefKeys.RateGame));
        Assert.Equal(remembered != 0 && canOpenLinks, host.OpenedLinks.Contains(link));
        Assert.Equal(!canOpenLinks, host.Messages.Any(message => message.Contains(link)));
    }

    private static TestGame Start(Edition edition) =>
        new TestLevel(Road) { Edition = edition, Save = save => save.TemporaryLevelReached = 3 }
            .Put('c', "CheckPoint").Put('x', "Exit").Start().Run(0.5f);

    /// <summary>
    /// Rounds to two places because the values are compared exactly inside tuples, and a float such
    /// as 0.2 is not quite 0.2 as a double.
    /// </summary>
    private static (double Music, double Effects) Volumes(TestGame game) => (
        Math.Round(game.Stage.Preferences.GetFloat(PrefKeys.MusicVolume), 2),
        Math.Round(game.Stage.Preferences.GetFloat(PrefKeys.SFXVolume), 2));
}
