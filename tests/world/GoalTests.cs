/*
 * Walks the hero along one flat path to a symbol, a cave mouth or an exit and checks what the
 * game, its display and the save then show. Each test puts its own things on the letters of the
 * shared map. Save and Edition are given before Start, the number of gamepads after it.
 */
namespace Sunmantle.Tests;

/// <summary>Evil symbols, cave passages and the exit.</summary>
public class GoalTests
{
    private const string Path = """
        .P..a..b....c...
        ################
        """;

    [Fact]
    public void EachSymbolCountsOnceAndOnlyTheBladeShakesTheView()
    {
        var game = new TestLevel(Path) { Save = save => (save.TempSpell, save.TempMana) = (0, 0) }
            .Put('a', "EvilSymbol").Put('c', "EvilSymbol").Start();

        game.WalkTo(game['a'].X - 2);
        Assert.True(game.Get<EvilSymbol>('a').BaloonDestroy.IsShown);
        game.Tap(Control.A).RunUntil(() => game.Camera.ShakeCamera);
        // The second blow meets a symbol that is already broken, so the final count of 2 shows
        // that it was not counted again.
        game.Run(0.6f).Tap(Control.A).Run(0.6f);
        Assert.False(game.Get<EvilSymbol>('a').BaloonDestroy.IsShown);

        // He still stands beside a, so c is broken from afar and the view must stay still.
        game.Tap(Control.S).RunUntil(() => game.Get<EvilSymbol>('c').Destroyed);
        Assert.False(game.Camera.ShakeCamera);
        Assert.Equal(2, game.Run(3).Hud.EvilSymbolCollecteds);
    }

    [Theory]
    [InlineData("Level_A_002")]
    [InlineData("Level_C_001")]
    public void ACavePassageLeadsThereAndBackAndIgnoresTheButtonOnTheWay(string scene)
    {
        var game = new TestLevel(Path) { Scene = scene }
            .Put('a', "Cave", new { to = "c", entrance = true }).Put('c', "Cave", new { to = "a" }).Start();
        game.WalkTo('a');
        Assert.True(game.Hud.TutorialCave.IsShown);

        // The second press falls 0.6 seconds into the passage; if it counted, he would be sent
        // back and not be found at c.
        game.Tap(Control.A).Run(0.6f).Tap(Control.A).Run(2);
        Assert.Equal(game['c'].X, game.Feet.X, 0.01f);
        Assert.True(game.Hud.InCave);
        Assert.False(game.Hero.InMercant || game.Hud.BlackFade.IsShown);

        game.Tap(Control.A).Run(1.1f);
        Assert.Equal(game['a'].X, game.Feet.X, 0.01f);
        Assert.False(game.Hud.InCave);
    }

    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 3)]
    [InlineData(true, 3, 3)]
    public void TheCaveHintShowsTheButtonOfTheDevicesAtHand(bool keyboard, int gamepads, int picture)
    {
        var game = new TestLevel(Path) { Edition = keyboard ? Edition.Keyboard : Edition.Touch }
            .Put('a', "Cave", new { to = "c", entrance = true }).Put('c', "Cave", new { to = "a" }).Start();
        game.Stage.Input.JoystickCount = gamepads;

        game.WalkTo('a');

        var cave = game.Get<CaveEntrance>('a');
        // With a keyboard the picture is one more than the number of gamepads, up to 3; the touch
        // edition shows picture 0 even with two gamepads.
        Assert.Same(cave.ImageButton[picture], game.Hud.TutorialCave.Child("Image").Get<Image>().Sprite);
    }

    /// <summary>
    /// A gift leaves anything better alone: level 11 turns weapon 0 into 1 but keeps a 2. Level 2
    /// gives nothing, so a spell and mana of -1 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, -1, 0, 0, 0)]
    [InlineData(1, 0, -1, 1, 0, 0, 1)]
    [InlineData(1, 0, 2, 0, 0, 2, 0)]
    [InlineData(2, 0, -1, -1, 0, -1, -1)]
    [InlineData(11, 0, 0, 0, 1, 0, 0)]
    [InlineData(11, 2, 0, 0, 2, 0, 0)]
    [InlineData(16, 1, 0, 0, 1, 1, 0)]
    [InlineData(22, 1, 1, 0, 2, 1, 0)]
    [InlineData(27, 0, -1, -1, 0, 2, 0)]
    public void TheExitWinsTheLevelAndSavesItsGift(
        int level, int weapon, int spell, int mana, int newWeapon, int newSpell, int newMana)
    {
        var game = new TestLevel(Path)
        {
            Scene = SceneNames.All[level],
            Save = save => (save.TempWeapon, save.TempSpell, save.TempMana) = (weapon, spell, mana),
        }.Put('a', "Exit").Start();

        game.Hold(Control.Right).RunUntil(() => game.Hero.Win);
        Assert.True(game.Hud.LevelCompleted);
        Assert.InRange(game.Run(1).Feet.X - game['a'].X, -2, 0);

        var saved = game.Stage.Save;
        // Reads the slot back in, so the values compared are the stored ones.
        saved.LoadFile(saved.SlotInUse);
        Assert.Equal((newWeapon, newSpell, newMana), (saved.TempWeapon, saved.TempSpell, saved.TempMana));
    }
}
