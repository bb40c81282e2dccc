/*
 * Feeds touches, keys and the gamepad stick into the game and checks the hero's motion or the
 * HUD's answer. Start puts him on a ledge he can drop through, with half a second to settle. A
 * finger keeps its number from Down through Move to Up, and two numbers stand for two thumbs.
 * Inputs persist between calls until they are released, which several tests rely on.
 */
namespace Sunmantle.Tests;

/// <summary>From fingers, keys and the gamepad to the hero.</summary>
public sealed class InputLayerTests
{
    private const string Ledge = """
        #                        #
        #                        #
        #                        #
        #           P            #
        #     ==============     #
        #                        #
        #                        #
        #                        #
        ##########################
        """;

    [Fact]
    public void TheOnScreenButtonsRunAndJumpTogetherAlsoAfterAKeyWasUsed()
    {
        // A key is used first because the touch buttons must go on working after it.
        var game = Start().Tap(Control.Right);
        var start = game.Feet;

        game.Finger(TouchPhase.Down, "Canvas/RightArrow").Finger(TouchPhase.Down, "Canvas/JumpBtn", finger: 1).Run(0.25f);
        Assert.True(game.Feet.X > start.X + 1.5f && game.Feet.Y > start.Y + 1, $"from {start} to {game.Feet}");

        // Finger 0 slides off the arrow without being lifted, and that alone must stop him.
        game.Finger(TouchPhase.Move, Vector2.Zero).RunFrames(2);
        Assert.Equal(0, game.Hero.Body.VelocityX);
    }

    [Fact]
    public void AThumbKeptOnAnArrowThroughARewardRunsOnAfterIt()
    {
        var level = new TestLevel("""
            #                        #
            #                        #
            # P     C                #
            ##########################
            """).Put('C', "Chest", new { holds = "axe" });
        var game = level.Start().Run(0.5f).Finger(TouchPhase.Down, "Canvas/RightArrow");
        // He has to be at the chest, still running, when the other thumb presses the attack
        // button.
        game.RunUntil(() => game.Hero.Node.X > level.PositionOf('C').X);

        game.Finger(TouchPhase.Down, "Canvas/AttackBtn", finger: 1).Finger(TouchPhase.Up, "Canvas/AttackBtn", finger: 1);
        // Talking is read before the extra frame runs, and the speed after it: the hold starts at
        // once and stops him by the next frame.
        Assert.Equal((true, 0), (game.Hero.Talking, game.RunFrames(1).Hero.Body.VelocityX));
        game.RunUntil(() => !game.Hero.Talking);
        var x = game.Hero.Node.X;

        // No new touch is sent. The finger that never left the arrow must set him running again,
        // which covers 4 to 6 units in half a second.
        Assert.InRange(game.Run(0.5f).Hero.Node.X - x, 4, 6);
    }

    [Fact]
    public void AStickFlickedAcrossAndLetGoLeavesNoSideHeld()
    {
        var game = Start();
        // The stick goes straight from one side to the other with no stop at the centre, so each
        // new side has to release the old one. The last 0 shows that nothing is still held.
        foreach (var lean in (float[])[-1, 1, -1, 0])
        {
            game.Stage.Input.Stick = new(lean, 0);
            game.RunFrames(5);
            Assert.Equal(lean, MathF.Sign(game.Hero.Body.VelocityX));
        }
    }

    /// <summary>
    /// A swipe of 100 counts and one of 99 does not. A length of 120 fails too when it takes more
    /// than a second.
    /// </summary>
    [Theory]
    [InlineData(99, 0, false)]
    [InlineData(100, 0, true)]
    [InlineData(120, 1.1f, false)]
    public void AQuickLongSwipeDropsHimThroughTheLedge(float length, float dawdle, bool drops)
    {
        var game = Start();
        var height = game.Feet.Y;

        // The swipe is made in two moves, and the delay falls between them while the finger stays
        // down.
        game.Finger(TouchPhase.Down, Vector2.Zero).Finger(TouchPhase.Move, new Vector2(0, -50)).Run(dawdle);
        game.Finger(TouchPhase.Move, new Vector2(0, -length)).Finger(TouchPhase.Up, new Vector2(0, -length)).Run(1);

        Assert.Equal(drops, game.Feet.Y < height - 3);
    }

    /// <summary>
    /// With only the first weapon and spell a change leads back to 0; with two it alternates 1, 0,
    /// 1; with three it runs 1, 2, 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 })]
    [InlineData(1, new[] { 1, 0, 1 })]
    [InlineData(2, new[] { 1, 2, 0 })]
    public void ChangingGoesRoundWhatHeOwnsAndTheFramesFollow(int best, int[] round)
    {
        var game = Start(save => (save.TempWeapon, save.TempSpell, save.TempMana) = (best, best, 0));
        var hud = game.Hud;
        foreach (var expected in round)
        {
            game.Tap(Control.Q).Click("Canvas/SpellMoldure");
            // The frame turns white right after the change and must be normal again half a second
            // later, so both moments are checked.
            Assert.Same(hud.WhiteMoldure, hud.WeaponMoldure.Sprite);

            game.Run(0.5f);
            Assert.Equal((expected, expected), (game.Hero.AttackID, game.Hero.SpellID));
            Assert.Same(hud.SpellIcon[expected], hud.SpellMoldure.Node.Child(0).Get<Image>().Sprite);
            Assert.Same(hud.NormalMoldure, hud.WeaponMoldure.Sprite);
            Assert.Equal(expected == Player.Bow, hud.NArrowText.Node.Active);
        }
    }

    [Fact]
    public void BehindThePauseAKeyIsLetGoButNoneIsPressedExceptRestart()
    {
        // One golden charge is provided, so that D would start a transformation if the pause let
        // it through.
        var game = Start(save => save.TempGolden = 0).Hold(Control.Right).RunFrames(3);
        game.Stage.Clock.Scale = 0;
        game.Release(Control.Right).Tap(Control.D).Tap(Control.Up);
        // TouchRight is false because the release was heard; the other two are false because the
        // presses were not.
        Assert.False(game.Hero.TouchRight || game.Hero.TransformingGold || game.Hero.JumpNumber > 0);

        var opened = game.Stage.ScenesOpened;
        game.Tap(Control.R);
        // The restart opens exactly one scene and sets the clock going again; otherwise the new
        // level would start frozen.
        Assert.Equal((opened + 1, 1), (game.Stage.ScenesOpened, game.Stage.Clock.Scale));
        Assert.Single(game.All<LoadingObject>());
    }

    private static TestGame Start(Action<SaveLoad>? save = null) => new TestLevel(Ledge) { Save = save }.Start().Run(0.5f);
}
