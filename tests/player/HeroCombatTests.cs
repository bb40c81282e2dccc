/*
 * Plays short scenes in which the hero strikes, casts, transforms or is hurt, and checks his
 * timers, life and mana afterwards. Most levels are strips from Yard, often with the Veteran save,
 * which lets him use the weapons, spells and golden form from the start. Q changes the weapon, E
 * the spell, A strikes, S casts and D transforms. RunUntil returns elapsed seconds, so it serves
 * both to reach a state and to time it, and the calls chain because they return the game.
 */
namespace Sunmantle.Tests;

/// <summary>The hero's weapons, spells and golden form, and what hurts him.</summary>
public sealed class HeroCombatTests
{
    /// <summary>
    /// Without a press of Q the blade is live from the start of the swing until 0.27 s and does 1
    /// damage; after one press it is live from 0.15 s to 0.27 s and does 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.27f, 1)]
    [InlineData(1, 0.15f, 0.27f, 2)]
    public void TheBladeHurtsOnlyInItsWindow(int weaponChanges, float from, float until, int damage)
    {
        var game = Yard.Flat(save: Yard.Veteran).Start().Run(0.2f);
        for (var i = 0; i < weaponChanges; i++)
            game.Tap(Control.Q);

        game.Hold(Control.A);
        var on = game.RunUntil(() => game.Hero.ColliderAttack.Active);
        // The second wait counts from the moment the blade came on, so the first is added to get
        // the time since the press: 0.15 + 0.12 = 0.27.
        var off = on + game.RunUntil(() => !game.Hero.ColliderAttack.Active);

        Assert.Equal(from, on, 0.04f);
        Assert.Equal(until, off, 0.04f);
        Assert.Equal(damage, game.Hero.Damage);
    }

    [Fact]
    public void TakingUpTheBowInMidSwingLoosesNoArrow()
    {
        var game = Yard.Flat(save: Yard.Veteran).Start().Tap(Control.Q).Run(0.2f);

        // The change to the bow comes while the swing is still running, and half a second is long
        // enough for that swing to end.
        game.Tap(Control.A).Tap(Control.Q).Run(0.5f);

        Assert.Empty(game.All<Arrow>());
    }

    [Fact]
    public void AStuckArrowCarriesTheHeroUntilItGoesAndThenDropsHim()
    {
        var game = Yard.Flat("....P...", Yard.Veteran).Start().Tap(Control.Q).Tap(Control.Q).Run(0.2f);
        var floor = game.Feet.Y;

        // Shooting 0.15 s into the jump puts the arrow above the floor, where it can serve as a
        // step. He must land before the run and the two jumps that take him onto it.
        game.Hold(Control.Up).Run(0.15f).Tap(Control.A).Release(Control.Up).RunUntil(() => game.Hero.IsOnGround);
        game.Hold(Control.Right).Run(0.7f).Tap(Control.Up, 0.4f).Tap(Control.Up, 0.2f).Run(1);

        Assert.True(game.Hero.InPlatform);
        Assert.True(game.Feet.Y > floor + 5);
        // One arrow has been spent and nine are left.
        Assert.Equal(9, game.Hero.NArrow);
        // Within these three seconds the arrow disappears, and his feet must return to the height
        // of the floor.
        game.Run(3);
        Assert.Equal(floor, game.Feet.Y, 0.1f);
    }

    [Fact]
    public void TheShockHoldsHimInTheAirCostsOnePointAndStrikesAllRound()
    {
        // Two presses of E choose the shock. An orc stands on each side, so two kills show that it
        // strikes both ways.
        var game = Yard.Flat("..o.P.o..", Yard.Veteran).Put('o', "BlueOrc").Start().Tap(Control.E).Tap(Control.E);

        game.Tap(Control.Up).Run(0.1f).Tap(Control.S);
        var height = game.Hero.Node.Y;
        // The second S falls within the running shock and must cost nothing: the mana goes from 3
        // to 2, not to 1.
        game.Run(0.5f).Tap(Control.S).Run(1.3f);

        Assert.Equal(height, game.Hero.Node.Y, 0.7f);
        game.RunUntil(() => game.Hero.TimeShockSpell == 0);
        // He must start to fall almost from rest. A larger downward speed would mean that gravity
        // had been building up while he hung in the air.
        Assert.InRange(game.Hero.Body.VelocityY, -2, 0);
        Assert.Equal((2, 3, 2), (game.Run(0.5f).Hero.ManaIndex, game.Hero.Life, game.Hud.NKilledMonster));
    }

    [Fact]
    public void AHoldOnlyPausesTheShockAndACavePassageEndsIt()
    {
        var game = new TestLevel("""
            #                  #
            #  P  a        c   #
            ####################
            """) { Save = Yard.Veteran }.Put('a', "Cave", new { to = "c", entrance = true }).Put('c', "Cave", new { to = "a" })
            .Start().Tap(Control.E).Tap(Control.E).Tap(Control.S).Run(0.5f);
        var shock = game.Hero.TimeShockSpell;

        // During the hold the shock's timer must stand still: a whole second passes and the value
        // is the same. Afterwards the effect carries on.
        game.Hero.InMercant = true;
        Assert.Equal(shock, game.Run(1).Hero.TimeShockSpell);
        game.Hero.InMercant = false;
        Assert.True(game.Run(1).Hero.ShockEffect.IsShown);

        game.RunUntil(() => game.Hero.TimeShockSpell == 0);
        // The first shock was still showing after 1.5 s of its own time. This one is checked about
        // as long after its cast, so its end must come from the passage.
        game.WalkTo('a').Tap(Control.S).Run(0.3f).Tap(Control.A).Run(1.2f);
        Assert.Equal((0, false), (game.Hero.TimeShockSpell, game.Hero.ShockEffect.IsShown));
        Assert.Equal(game['c'].X, game.Run(1).Feet.X, 0.01f);
    }

    [Fact]
    public void ASpellAskedForDuringTheCooldownIsCastAfterAPause()
    {
        // The first S casts at once; the second falls in the cooldown and has to be remembered.
        var game = Yard.Flat(save: Yard.Veteran).Start().Run(0.2f).Tap(Control.S).Tap(Control.S);

        // The waiting request must survive a second of pause. Two casts bring the mana from 3 to
        // 1; a lost request would leave 2.
        game.Click("Canvas/BtnPause").Run(1).Click("Canvas/PannelPause/Background/BtnReturn").Run(0.5f);

        Assert.Equal(1, game.Hero.ManaIndex);
    }

    [Fact]
    public void TheGoldenFormKillsInOneBlowTakesNoHarmAndEnds()
    {
        var game = Yard.Flat("...P.l..", Yard.Veteran).Put('l', "Lizard").Start().Tap(Control.D);
        game.RunUntil(() => game.Hero.IsGoldenForm);

        game.Run(2).Tap(Control.A).Run(0.1f);

        // One kill from one blow, no life lost, and one of the two golden charges used.
        Assert.Equal((1, 3, 1), (game.Hud.NKilledMonster, game.Hero.Life, game.Hero.Golden));
        // About 2.1 s of the form have already passed, so the 5.4 s measured here make it last
        // roughly 7.5 s.
        Assert.Equal(5.4f, game.RunUntil(() => !game.Hero.IsGoldenForm), 0.1f);
    }

    [Fact]
    public void ATransformationThatEndsInAPauseLeavesTheGamePaused()
    {
        var game = Yard.Flat(save: Yard.Veteran).Start().Tap(Control.D).Run(0.4f);

        // Stopping the clock in mid-transformation is the case under test: the change still
        // completes, but it must not set the scale back to 1, and the golden timer must not
        // advance.
        game.Stage.Clock.Scale = 0;
        game.Run(2);

        Assert.True(game.Hero.IsGoldenForm);
        Assert.Equal((0, 0), (game.Stage.Clock.Scale, game.Hero.TimeGolden));
    }

    [Fact]
    public void UnderWaterTheMantleAndAFreezeBothEndInSwimming()
    {
        var game = Yard.Pool(Yard.Veteran).Start().Tap(Control.D).Run(4);
        // The golden form does not count as being in the water, although he stands in the pool.
        Assert.False(game.Hero.InWater);

        game.RunUntil(() => !game.Hero.IsGoldenForm);
        // Two frames are allowed for the water to take hold of him once the form has ended.
        Assert.True(game.RunFrames(2).Hero.InWater);
        game.Stage.Spawn(Shots.IceBall, game.Hero.Node.Position - new Vector2(3, 0));
        game.RunUntil(() => game.Hero.Freezed);
        game.RunUntil(() => !game.Hero.Freezed);

        // A gravity scale of 1 is the swimming value, so thawing must not give him the one used on
        // land.
        Assert.Equal((1, 3), (game.Hero.Body.GravityScale, game.Hero.Life));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    public void SpikesTakeAPointAfterEachFlickerUntilHeDiesAndTheLevelRestarts(int upgrade, float seconds)
    {
        var game = Yard.Flat("..P^^^^^", save => save.TempInvTime = upgrade).Start().Hold(Control.Right);
        // Waiting for the first wound makes the next wait span exactly one flicker: 2 s without
        // the upgrade, 4 s with it.
        game.RunUntil(() => game.Hero.Life == 2);

        Assert.Equal(seconds, game.RunUntil(() => game.Hero.Life == 1), 0.2f);
        game.RunUntil(() => game.Hero.IsDead);
        Assert.Equal(3, game.Release(Control.Right).RunUntilNextScene().Hero.Life);
    }

    [Fact]
    public void NothingHurtsOrMovesHimOnceHeHasWon()
    {
        var game = Yard.Flat("..P.x..o..").Put('x', "Exit").Put('o', "BlueOrc").Start().Hold(Control.Right);
        game.RunUntil(() => game.Hero.Win);
        // The place is noted two frames after the win, once he has come to rest.
        var place = game.RunFrames(2).Hero.Node.X;

        game.Stage.Buttons.RightArrowDown();
        game.Run(5);

        // Shows that the orc did notice him, so his full life is not merely due to an orc that
        // never woke.
        Assert.True(game.Get<BlueOrc>('o').PlayerPresence);
        Assert.Equal((place, 3), (game.Hero.Node.X, game.Hero.Life));
    }

    [Fact]
    public void ABlowStruckJustAfterASpellIsSeenToItsEnd()
    {
        var game = Yard.Flat(save: Yard.Veteran).Start().Run(0.2f).Tap(Control.S).Run(0.12f).Tap(Control.A).Run(0.15f);

        // The spell's timer has run out while the blade is still live: the end of the spell must
        // not cut the swing short or replace its animation.
        Assert.Equal((0, true), (game.Hero.TimeFireball, game.Hero.ColliderAttack.Active));
        Assert.Equal("Attack", game.Hero.Anim.ShownState);
    }

    [Fact]
    public void TheGoldenSwordHasAllThreeSlashes()
    {
        var game = Yard.Flat(save: Yard.Veteran).Start().Run(0.2f).Tap(Control.D).Run(2.5f);
        string? Slash() => game.Run(0.3f).Tap(Control.A).Hero.Anim.ShownState;

        // A tuple is evaluated from left to right, so the first call must show Attack and the
        // second AttackB. The calls cannot be reordered.
        Assert.Equal(("Attack", "AttackB"), (Slash(), Slash()));
        game.Run(0.3f).Hold(Control.Up);
        Assert.Equal(("AttackAir", true), (Slash(), game.Hero.IsGoldenForm));
    }
}
