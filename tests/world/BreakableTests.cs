/*
 * Sets a prop or a rock in a small walled hall and strikes it with the real hero. Each test puts
 * its breakable at the letter a, drives the hero by controls and then looks at what is left.
 */
namespace Sunmantle.Tests;

/// <summary>Props and rocks under the hero's blows, and the stars that follow a blow.</summary>
public sealed class BreakableTests
{
    private const string Hall = """
        #            #
        #            #
        #            #
        # P  a       #
        ##############
        """;

    [Theory]
    [InlineData("Level_A_002")]
    [InlineData("Level_B_001")]
    [InlineData("Level_C_001")]
    public void A_prop_lets_the_hero_pass_and_breaks_into_one_coin(string scene)
    {
        var game = new TestLevel(Hall) { Scene = scene }.Put('a', "Prop").Start();
        var prop = game['a'];
        // Walking beyond the prop proves that it does not block, and the short step back turns him
        // to face it for the blow.
        game.WalkTo(prop.X + 2).WalkTo(prop.X + 1.8f);
        Assert.True(prop.Exists());

        game.Tap(Control.A).RunUntil(() => !prop.Exists(), within: 1);

        Assert.Single(game.All<Coin>());
    }

    [Theory]
    [InlineData("Level_A_002", 0, false)]
    [InlineData("Level_A_002", 1, true)]
    [InlineData("Level_B_001", 1, true)]
    [InlineData("Level_C_001", 1, true)]
    [InlineData("Level_C_001", 2, false)]
    public void A_rock_bars_the_way_to_all_but_the_axe(string scene, int weapon, bool breaks)
    {
        var game = new TestLevel(Hall) { Scene = scene }.Put('a', "BreakableRock").Start();
        var rockX = game['a'].X;
        game.Hero.AttackID = weapon;

        // Right is still held after the blow, so he ends up beyond the rock only if it broke.
        game.Hold(Control.Right).Run(1).Tap(Control.A).Run(2);

        Assert.Equal(breaks, game.Hero.Node.X > rockX);
        Assert.Equal(breaks, game.All<BreakableRock>().Length == 0);
    }
}
