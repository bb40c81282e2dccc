/*
 * Plays a level up to a checkpoint, kills the hero and compares the restarted scene with what he
 * had done before and after lighting it. Progress passes through the stage's preferences, which
 * the tests also read and overwrite. Level builds a new map on each use, while Break and Die
 * supply the repeated moves.
 */
namespace Sunmantle.Tests;

/// <summary>What a checkpoint keeps through a death.</summary>
public class CheckPointTests
{
    private static TestLevel Level => new TestLevel("""
        ..............#####################.........
        ..............#####################.........
        ............................................
        ............................................
        .P.k.k...a.....d...1...b...e..K..2..m.c....X
        ############################################
        """)
        .Put('k', "Key").Put('K', "Key").Put('d', "ClosedDoor").Put('e', "ClosedDoor").Put('m', "MetalDoor")
        .Put('c', "EvilSymbol").Put('a', "EvilSymbol").Put('b', "EvilSymbol")
        .Put('1', "CheckPoint").Put('2', "CheckPoint").Put('X', "Exit");

    [Fact]
    public void ADeathKeepsWhatWasDoneBeforeTheCheckPointAndUndoesTheRest()
    {
        var game = Level.Start();
        Break(game, 'a');
        game.Get<MetalDoor>('m').StartOpened = true;
        game.Run(1.5f).WalkTo('1');
        // Door e is the zero in the middle: d was opened with a key and m through StartOpened,
        // while e is still shut.
        Assert.Equal("101", game.Stage.Preferences.GetString(PrefKeys.DoorsOpeneds));
        Break(game, 'b');
        game.WalkTo('K');

        Die(game).Run(1.5f);

        Assert.Equal(game['1'].X, game.Feet.X, 0.01f);
        Assert.Equal(game['1'].Y, game.Feet.Y, 0.05f);
        Assert.Equal([true, false], game.All<CheckPoint>().Select(checkPoint => checkPoint.IsLit));
        // He took two keys and spent one on d, which leaves one. Of the symbols, only a was broken
        // before the checkpoint.
        Assert.Equal((1, 1), (game.Hero.KeysNumber, game.Hud.EvilSymbolCollecteds));
        Assert.Equal([true, false, false], "abc".Select(spot => game.Get<EvilSymbol>(spot).Destroyed));
        Assert.Equal([false, true], "de".Select(spot => game.Get<ClosedDoor>(spot).Closed));
        Assert.True(game.Get<MetalDoor>('m').Opened);
        Assert.Equal(game['K'], Assert.Single(game.All<Key>()).Node);
    }

    [Fact]
    public void TheSecondCheckPointStaysTheOneEvenAfterGoingBackToTheFirst()
    {
        var game = Level.Start().WalkTo('2').WalkTo('1');

        Die(game).Run(0.1f);

        Assert.Equal(game['2'].X, game.Feet.X, 0.01f);
        Assert.Empty(game.All<Key>());
        // Three keys taken, less two spent on d and e, leave one.
        Assert.Equal(1, game.Hero.KeysNumber);
    }

    [Fact]
    public void ReachingOnlyTheSecondCheckPointRestartsThere()
    {
        var game = new TestLevel("""
            .a..P..b.
            #########
            """).Put('a', "CheckPoint").Put('b', "CheckPoint").Start().WalkTo('b');

        // Arguments are evaluated from left to right, so the first position is read before Die
        // restarts the scene.
        Assert.Equal(game.Feet.X, Die(game).Feet.X, 0.6f);
    }

    [Theory]
    [InlineData("10")]
    [InlineData("1x0")]
    public void AStoredStateThatDoesNotFitTheLevelMeansAFreshStart(string doors)
    {
        var game = Level.Start().WalkTo('1');
        game.Hero.Life = 0;
        game.RunUntil(() => game.Stage.Hero is null);
        // Written after the hero is gone and before the next scene starts, so that the restart
        // meets it. The level has three doors: "10" is too short, and "1x0" holds a character
        // other than 0 or 1.
        game.Stage.Preferences.SetString(PrefKeys.DoorsOpeneds, doors);

        game.RunUntilNextScene().Run(0.1f);

        Assert.Equal(Level.PositionOf('P').X, game.Feet.X, 0.01f);
        Assert.Equal((0, 3), (game.Hero.KeysNumber, game.All<Key>().Length));
        Assert.Equal(0, game.Stage.Preferences.GetInt(PrefKeys.CheckPoint));
    }

    /// <summary>
    /// Stops 2 units to the left of the symbol, so he must come from the left for the blow to face
    /// it.
    /// </summary>
    private static void Break(TestGame game, char symbol) => game.WalkTo(game[symbol].X - 2).Tap(Control.A).Run(0.6f);

    private static TestGame Die(TestGame game)
    {
        game.Hero.Life = 0;
        return game.RunUntilNextScene();
    }
}
