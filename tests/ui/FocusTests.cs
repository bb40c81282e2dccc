/*
 * Drives the touch edition's title page, pause menu, shop and rating prompt with keys, gamepad
 * buttons and the stick, and checks where the one FocusFrame ends up. Title opens the menu scene
 * and Level a short road with a merchant and an exit; both give back a TestGame that the steps
 * then chain on. Flick turns the stick into a single step, and Focus reads the frame afterwards.
 * The tests check stored preferences, coins or the next scene as well as the frame, so a focus
 * that moves without acting also fails.
 */
namespace Sunmantle.Tests;

/// <summary>The touch variant's menus and panels, worked without a pointer.</summary>
public sealed class FocusTests
{
    private const Control Bottom = Control.JoystickFire0;

    private const string Road = """
        ...............
        ...............
        ...............
        .P.m........x..
        ###############
        """;

    private static readonly Vector2 Up = Vector2.UnitY;
    private static readonly Vector2 Right = Vector2.UnitX;
    private static readonly Vector2[] Ways = [Up, -Up, Right, -Right];

    /// <summary>
    /// The first Return only brings up the frame, on Play, and presses nothing. A finger's click
    /// hides it again.
    /// </summary>
    [Fact]
    public void TheFrameComesWithAKeyThatDoesNothingElseAndGoesWithAFinger()
    {
        var game = Title();
        Assert.False(Focus(game).IsShowing);
        game.Tap(Control.Return);
        Assert.True(Focus(game) is { IsShowing: true, Focused.Node.Name: "Play" });
        Assert.False(Focus(game.Click("MenuCanvas/MainPage/Cards")).IsShowing);
    }

    /// <summary>
    /// The first press only shows the frame, so four presses go three pages deep. The level reached
    /// counts from 1, so 15 is index 14 of the list.
    /// </summary>
    [Fact]
    public void TheBottomButtonLeadsFromTheTitleToTheFurthestLevel()
    {
        var game = Title(reached: 15).Tap(Bottom).Tap(Bottom).Tap(Bottom).Tap(Bottom).RunFrames(1);
        Assert.Equal(SceneNames.Levels[14], game.All<LoadingScene>().Single().NextLevel);
    }

    /// <summary>
    /// Walks the page at random until each reachable button has had the focus. The fixed seed
    /// repeats the same walk on each run, and 2000 steps bound it, so a button that the stick
    /// cannot reach is left in the list and named by its path.
    /// </summary>
    [Theory]
    [InlineData("MainPage/Shop")]
    [InlineData("MainPage/Cards")]
    [InlineData("MainPage/Play")]
    [InlineData("MainPage/Play", "WorldsPage/Forest")]
    [InlineData("MainPage/Play", "WorldsPage/Mountain")]
    [InlineData("MainPage/Play", "WorldsPage/Fortress")]
    public void TheStickFindsEveryButtonOfAPage(params string[] clicks)
    {
        var game = Title(reached: 33);
        foreach (var button in clicks)
            game.Click($"MenuCanvas/{button}");

        var unvisited = game.All<Button>().Where(button => button is { IsReachable: true, Interactable: true }).ToList();
        var dice = new Random(1);
        for (var step = 0; step < 2000 && unvisited.Count > 0; step++)
            unvisited.Remove(Focus(Flick(game, Ways[dice.Next(Ways.Length)])).Focused!);
        Assert.Empty(unvisited.Select(button => button.Node.Path));
    }

    /// <summary>
    /// One flick to the right is one slider step of 0.1, from 0.5 to 0.6. Leaving the options must
    /// put the focus back on the button that opened them.
    /// </summary>
    [Fact]
    public void AGamepadSetsAVolumeAndResumesWithoutAJump()
    {
        var game = Level(Edition.Touch);
        var feet = game.Feet;
        game.Tap(Control.Escape);
        Flick(game, -Up).Tap(Bottom);
        Flick(game, Right).Tap(Bottom).RunFrames(1);
        Assert.Equal(0.6, game.Stage.Preferences.GetFloat(PrefKeys.MusicVolume), 0.01);
        Assert.Equal("BtnOptions", Focus(game).Focused?.Node.Name);

        // The button stays down while the game resumes, so unchanged feet show that the press
        // which closed the menu is not also read as a jump.
        Flick(game, Up).Hold(Bottom).Run(0.2f);
        Assert.Equal((false, feet), (game.Stage.Clock.IsPaused, game.Feet));
    }

    [Fact]
    public void AGamepadBuysFromTheMerchant()
    {
        var game = Level(Edition.Touch);
        var shop = game.All<MercantCanvas>().Single();
        game.Hero.Life = 1;
        game.Tap(Control.JoystickFire2).RunUntil(() => shop.Node.Active);
        Assert.Equal("Heart", Focus(game.RunFrames(2)).Focused?.Node.Name);
        // Of the 400 coins at the start, the full life refill takes 150 and leaves 250. The second
        // press finds life already at 3 and must cost nothing.
        Flick(game, Right).Tap(Bottom).Tap(Bottom);
        Assert.Equal((3, 250), (game.Hero.Life, shop.SL.TempCoin));
        Assert.False(game.Hud.CoinsText.IsLive);
        Assert.True(game.Tap(Control.Escape).Hud.CoinsText is { IsLive: true, Text: "250" });
    }

    [Theory]
    [InlineData(false, Control.Space, Bottom)]
    [InlineData(true, Control.D, Control.Return)]
    [InlineData(true, Control.JoystickFire2, Control.Escape)]
    public void TheVictoryPanelWaitsBeneathTheRatingPrompt(bool keyboard, Control wayOn, Control refusal)
    {
        var game = Level(keyboard ? Edition.Keyboard : Edition.Touch);
        game.Hold(Control.Right).RunUntil(() => game.Hud.PanelRatingGame.IsShown);
        // The way-on key comes first, while the prompt is still open, and must not leave the
        // level. Only after the refusal does the same key lead to the loading scene.
        game.Tap(wayOn).Tap(refusal, 0.2f);
        Assert.True(game.Stage.SceneName != SceneNames.Loading && !game.Hud.PanelRatingGame.IsShown);
        Assert.Equal(0, game.Stage.Preferences.GetInt(PrefKeys.RateGame));
        Assert.Equal(SceneNames.Loading, game.Tap(wayOn).Stage.SceneName);
    }

    private static FocusFrame Focus(TestGame game) => game.All<FocusFrame>().Single();

    // Held for some frames, which must count as one step.
    private static TestGame Flick(TestGame game, Vector2 way)
    {
        game.Stage.Input.Stick = way;
        // The frame with the stick at rest ends the step, so that a second flick the same way
        // counts anew.
        game.RunFrames(3).Stage.Input.Stick = Vector2.Zero;
        return game.RunFrames(1);
    }

    private static TestGame Title(int reached = 1)
    {
        var game = new TestGame(new(GameCatalog.Instance), save => save.TemporaryLevelReached = reached);
        game.Stage.Preferences.SetInt(PrefKeys.FirstPlay, 1);
        game.Stage.Open(SceneNames.Menu);
        return game.RunFrames(1);
    }

    private static TestGame Level(Edition edition) =>
        new TestLevel(Road) { Edition = edition, Save = save => save.TemporaryLevelReached = 3 }
            .Put('m', "Merchant").Put('x', "Exit").Start().Run(0.5f);
}
