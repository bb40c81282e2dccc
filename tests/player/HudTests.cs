/*
 * Checks which parts of the HUD appear for a given save, how finds are counted, and what happens
 * when the level is won. The victory tests put an exit on a short road and use Win to walk there
 * and wait for the panel. A key or button then opens the loading scene, and the LoadingObject
 * tells which level comes next. Results that must last are read back from the slot's file.
 */
namespace Sunmantle.Tests;

/// <summary>What the HUD shows in a level and at its end.</summary>
public sealed class HudTests
{
    private const string Road = """
        #             #
        #             #
        # P   X       #
        ###############
        """;

    [Fact]
    public void ANewHeroSeesOnlyWhatHeHasAndAVeteranSeesEverything()
    {
        // These children of the HUD stay hidden until the save has something for them to show.
        string[] earned = ["ManaMoldure", "GoldenMoldure", "WeaponMoldure", "SpellMoldure", "ShootBtn", "GoldenBtn"];
        var novice = new TestLevel(Road).Start().Run(0.3f).Hud;
        Assert.All(earned.Append("BlackFade"), name => Assert.False(novice.Node.Child(name).Active, name));
        Assert.Equal(("400", 1), (novice.CoinsText.Text, novice.LifeBar.Node.LocalScale.X));

        var veteran = new TestLevel(Road)
        {
            Save = save => save.TempLife = save.TempMana = save.TempGolden = save.TempWeapon = save.TempSpell = 1,
        }.Start().Run(0.3f).Hud;
        Assert.All(earned, name => Assert.True(veteran.Node.Child(name).Active, name));
        // The bar is scaled by points over a base of 3: tier 1 has 4 mana points, hence 4 / 3,
        // while a new hero's life bar has scale 1.
        Assert.Equal(4 / 3f, veteran.ManaBar.Node.LocalScale.X, 4);
        Assert.Same(veteran.LifeMoldures[1], veteran.LifeMoldure.Sprite);
        Assert.Equal([true, true, false], veteran.GoldenIcons.Select(icon => icon.Node.Active));
    }

    [Fact]
    public void FindsInQuickSuccessionAllCountAndTheDisplayCloses()
    {
        var game = new TestLevel(Road).Start();
        // The finds come 0.2 s apart, well within the time the display stays open, so each arrives
        // while the last is still shown.
        foreach (var item in (int[])[ManagerUI.SymbolItem, ManagerUI.SymbolItem, ManagerUI.PrisonerItem])
            game.Run(0.2f).Hud.CollectSpecialItem(item);

        Assert.Equal([true, true, true, false], game.Hud.CollectedObjs.Select(icon => icon.Node.IsShown));
        // Two seconds are measured from the last find, so a new find must give the display its
        // full time again.
        Assert.Equal(2, game.RunUntil(() => !game.Hud.DisplaySpecialItems.Active), 0.05);
        Assert.Equal((2, true), (game.Hud.EvilSymbolCollecteds, game.Hud.PersonRescued));
        Assert.All(game.Hud.CollectedObjs, icon => Assert.Equal(Material.Normal, icon.Material));
    }

    /// <summary>
    /// Level reached and symbol record only go up: 12 becomes 13 and 1 becomes 2, but 20 and 3 stay
    /// although this run is worse. The boss raises the level reached and records no symbols.
    /// </summary>
    [Theory]
    [InlineData("Level_B_001", 12, 1, 13, 2)]
    [InlineData("Level_B_001", 20, 3, 20, 3)]
    [InlineData(SceneNames.BossA, 11, 0, 12, 0)]
    public void VictoryKeepsTheBestOfAllRuns(string scene, int reached, int record, int newReached, int newRecord)
    {
        var level = new TestLevel(Road)
        {
            Scene = scene,
            Save = save => (save.TemporaryLevelReached, save.TempSigB[0]) = (reached, record),
        };
        var game = level.Put('X', "Exit").Start();
        (game.Hud.EvilSymbolCollecteds, game.Hud.PersonRescued, game.Hud.Tempo) = (2, true, 80);
        // A set checkpoint lets the later check show that winning clears it.
        game.Stage.Preferences.SetInt(PrefKeys.CheckPoint, 1);
        Win(game).Run(1);

        var save = game.Stage.Save;
        // Reloading replaces reliance on memory: the values below have to have been written by the
        // victory.
        save.LoadFile(save.SlotInUse);
        Assert.Equal((newReached, newRecord), (save.TemporaryLevelReached, save.TempSigB[0]));
        // The rescue is noted for the B level only. The A levels' list must stay at zero, which
        // would catch a result stored under the wrong world.
        Assert.Equal((scene == SceneNames.BossA ? 0 : 1, 0), (save.TempPerB[0], save.TempPerA.Sum()));
        Assert.Equal(game.Hud.Tempo, save.TemporaryTime);
        Assert.Matches(@"^80\.\d\d$", game.Hud.FinalTime.Text);
        Assert.Equal(0, game.Stage.Preferences.GetInt(PrefKeys.CheckPoint));
        Assert.True(game.Hud.PanelRatingGame.Active);
    }

    /// <summary>
    /// A null destination means that the key leaves the panel open. D does so with touch, but
    /// restarts the level in the keyboard edition.
    /// </summary>
    [Theory]
    [InlineData(false, Control.D, null)]
    [InlineData(false, Control.Space, "Level_A_003_PrimeiraCaverna")]
    [InlineData(true, Control.Return, "Level_A_003_PrimeiraCaverna")]
    [InlineData(true, Control.D, "Level_A_002")]
    [InlineData(true, Control.JoystickFire3, SceneNames.Menu)]
    public void KeysLeaveTheOpenVictoryPanel(bool keyboard, Control control, string? destination)
    {
        var game = new TestLevel(Road) { Edition = keyboard ? Edition.Keyboard : Edition.Touch }.Put('X', "Exit").Start();
        // Fetched while the level is still open; its NextLevel is read after the loading scene has
        // taken over.
        var handOver = game.All<LoadingObject>().Single();
        Win(game).Run(0.5f).Hold(control).RunFrames(1);

        Assert.Equal(destination, game.Stage.SceneName == SceneNames.Loading ? handOver.NextLevel : null);
    }

    [Theory]
    [InlineData("BtnNext", "Level_A_003_PrimeiraCaverna")]
    [InlineData("BtnRestart", "Level_A_002")]
    [InlineData("BtnMenu", SceneNames.Menu)]
    public void ButtonsLeaveTheVictoryPanel(string button, string destination)
    {
        var game = new TestLevel(Road).Put('X', "Exit").Start();
        var handOver = game.All<LoadingObject>().Single();
        Win(game).Click($"Canvas/PannelVictory/Mobile/{button}");

        Assert.Equal((SceneNames.Loading, destination), (game.Stage.SceneName, handOver.NextLevel));
    }

    // With touch, the keys that the panel's buttons show. Q changes the weapon, and leaves nothing.
    [Theory]
    [InlineData(Control.Escape, SceneNames.Menu)]
    [InlineData(Control.R, "Level_A_002")]
    [InlineData(Control.Return, "Level_A_003_PrimeiraCaverna")]
    [InlineData(Control.Space, "Level_A_003_PrimeiraCaverna")]
    [InlineData(Control.Q, null)]
    public void KeysLeaveTheVictoryPanelAsItsButtonsSay(Control key, string? destination)
    {
        var game = new TestLevel(Road).Put('X', "Exit").Start();
        var handOver = game.All<LoadingObject>().Single();
        Win(game).Run(0.5f).Tap(key);

        Assert.Equal(destination ?? game.Stage.SceneName, destination is null ? game.Stage.SceneName : handOver.NextLevel);
        // This check decides the Q row, where the level must still be open.
        Assert.Equal(destination is not null, game.Stage.SceneName == SceneNames.Loading);
    }

    /// <summary>
    /// Walks to the exit and waits for the panel, checking on the way that it opens 1.5 s after
    /// completion. Right is released first, so that no held key reaches the panel. The level needs
    /// an exit to the hero's right.
    /// </summary>
    private static TestGame Win(TestGame game)
    {
        game.Hold(Control.Right).RunUntil(() => game.Hud.LevelCompleted);
        Assert.Equal(1.5, game.Release(Control.Right).RunUntil(() => game.Hud.PannelVictory.Active), 0.05);
        return game;
    }
}
