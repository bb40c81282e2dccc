/*
 * Works the keyboard edition's title menu: choosing a slot, naming a new game and walking the
 * world maps with the arrows. Start opens the menu on a prepared save and hands back the game with
 * its MainMenuPC, whose SL holds the values of the chosen slot. Veteran fills a save with progress
 * that a new game must not take over.
 */
namespace Sunmantle.Tests;

/// <summary>The keyboard variant's slots and world maps.</summary>
public sealed class KeyboardMenuTests
{
    /// <summary>
    /// Each map holds 11 levels, so level 12 is Level1 on map 1, as 12 - 11 = 1. The walk
    /// "&lt;&gt;&gt;" from 12 goes to 11, back to 12 and then stops, because 13 is not reached yet.
    /// A save at 34 starts on 33, the last level.
    /// </summary>
    [Theory]
    [InlineData(1, "<>", 1, 0)]
    [InlineData(12, "<", 11, 0)]
    [InlineData(12, "<>>", 12, 1)]
    [InlineData(23, "<", 22, 1)]
    [InlineData(34, ">", 33, 2)]
    public void TheArrowsWalkTheMapsAsFarAsTheLevelReached(int reached, string walk, int level, int map)
    {
        var (game, menu) = Start(save => save.TemporaryLevelReached = reached);
        game.Tap(Control.Down).Tap(Control.Return).Tap(Control.Return);
        foreach (var step in walk)
            game.Tap(step == '<' ? Control.Left : Control.Right);

        var chosen = game.All<Image>().Single(image => image.IsLive && image.Sprite == menu.MMM.BigLevelIcon).Node;
        Assert.Equal((menu.MMM.Maps[map], $"Level{level - 11 * map}"), (chosen.Parent, chosen.Name));
        Assert.Equal(SceneNames.Levels[level - 1], game.Tap(Control.Return).Run(0.1f).All<LoadingScene>().Single().NextLevel);
    }

    [Fact]
    public void ANewGameInheritsNothingAndStartsInTheForest()
    {
        var (game, menu) = Start(Veteran);
        // Old progress now lies in the menu's own SaveLoad and in slot 2, besides the save the
        // menu started from, so a new game could pick it up from several places.
        Veteran(menu.SL);
        menu.SL.SaveFile(2);
        game.Tap(Control.Down).Tap(Control.Return).Tap(Control.Return).Tap(Control.Escape);
        game.Tap(Control.Return).Tap(Control.Return).Stage.Input.ReportText("Ada");
        game.Tap(Control.Down).Tap(Control.Return);
        Assert.Equal((0, 1), (menu.AtualMap, menu.Level));

        // A separate SaveLoad reads slot 0, so the values come from what was stored and not from
        // the menu's memory.
        var save = game.Stage.Create("Reader").Add<SaveLoad>();
        save.LoadFile(0);
        Assert.Equal(("Ada", 1, SaveLoad.NotFound), (save.TemporaryName, save.TemporaryLevelReached, save.TempSpell));
        Assert.All(
            [save.TempCoin, save.TempLife, save.TempWeapon, save.TempCoinDrop, save.TempInvTime, .. save.TempRelics],
            value => Assert.Equal(0, value));
    }

    [Fact]
    public void EscapeWhileTypingLeavesTheOldGameAlone()
    {
        var (game, menu) = Start(Veteran);
        game.Tap(Control.Return).Tap(Control.Return).Stage.Input.ReportText("Oops");
        game.Tap(Control.Escape);
        Assert.True(menu.Logo.IsShown && !game.Stage.Input.WantsText);
        // Opening the slot again must still show level 30, so the typed name has replaced nothing.
        game.Tap(Control.Down).Tap(Control.Return).Tap(Control.Return);
        Assert.Equal(30, menu.Level);
    }

    private static void Veteran(SaveLoad save)
    {
        (save.TemporaryLevelReached, save.TempCoin, save.TempRelics[0]) = (30, 900, 3);
        save.TempLife = save.TempWeapon = save.TempSpell = save.TempCoinDrop = save.TempInvTime = save.TempItemDrop = 1;
    }

    private static (TestGame Game, MainMenuPC Menu) Start(Action<SaveLoad> save)
    {
        var game = TestGame.Open(SceneNames.Menu, save, Edition.Keyboard).RunFrames(1);
        return (game, game.All<MainMenuPC>().Single());
    }
}
