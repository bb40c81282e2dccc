/*
 * Stages small levels and checks how monsters attack, suffer blows, freeze, patrol and die beside
 * a real hero. A test draws its level as text with the hero at P and a monster at m, uses Put to
 * say which kind stands there, and calls Start before it touches anything in the game. From then
 * on control alternates: the test taps keys or sets a value such as Life directly, lets the game
 * run for a time, a number of frames or until a condition holds, and then reads the state. Changes
 * need that running time to show their effect, so the order of these calls matters.
 */
namespace Sunmantle.Tests;

/// <summary>Every kind of monster against the real hero.</summary>
public sealed class MonsterTests
{
    /// <summary>
    /// Pairs a kind with the exact number of blows that kills it.
    /// EachKindDiesOnceAfterItsNumberOfBlows fails if a number is too low, as the monster still
    /// exists at the end, and also if it is too high, as it is already dead before the last blow.
    /// </summary>
    public static TheoryData<string, int> Lives => new()
    {
        { "BlueOrc", 2 }, { "Boar", 2 }, { "EvilMage", 2 }, { "Hedgehog", 2 }, { "Lizard", 3 }, { "Spitter", 2 },
        { "HugeWarrior", 4 }, { "SpearMonster", 2 }, { "StrongMonster", 3 }, { "AirMonster", 2 }, { "Bat", 2 },
        { "GreenSkull", 2 }, { "Crow", 1 },
    };

    /// <summary>
    /// The distance is chosen per kind, since the hero never moves and the monster has to reach or
    /// shoot him from where it starts.
    /// </summary>
    [Theory]
    [InlineData("BlueOrc", 3)]
    [InlineData("Boar", 7)]
    [InlineData("EvilMage", 7)]
    [InlineData("Hedgehog", 3)]
    [InlineData("Lizard", 3)]
    [InlineData("Spitter", 6)]
    [InlineData("HugeWarrior", 3)]
    [InlineData("SpearMonster", 9)]
    [InlineData("StrongMonster", 8)]
    [InlineData("AirMonster", 2)]
    [InlineData("Bat", 6)]
    [InlineData("GreenSkull", 6)]
    [InlineData("Crow", 10)]
    public void EachKindHurtsAHeroWhoJustStandsThereAndOutlivesHim(string kind, int tilesAway)
    {
        // The monster stands tilesAway columns to the right of the hero: 3 gives two dots between
        // them, as in "....P..m..". The distance must be at least 1, because a string cannot have
        // a negative length.
        var game = Yard.Flat($"....P{new string('.', tilesAway - 1)}m..").Put('m', kind).Start();

        game.RunUntil(() => game.Hero.Life < 3, within: 15);
        // The hero vanishes while the monster is still busy with him, and the run that follows
        // takes its behaviour through five more seconds without a target.
        game.Hero.Node.Remove();

        game.Run(5);
    }

    [Theory]
    [MemberData(nameof(Lives))]
    public void EachKindDiesOnceAfterItsNumberOfBlows(string kind, int blows)
    {
        var game = Yard.Flat("..P..............m..").Put('m', kind).Start().Run(0.1f);
        // Guard, movement and gravity are taken out of play here so that only the count of blows
        // decides the result. A HugeWarrior on guard would not lose life, and other kinds pass
        // through the cast untouched.
        var monster = game.Get<MonsterController>('m');
        (monster as HugeWarrior)?.Defense = false;
        monster.Freeze();
        // The longer limit keeps the monster frozen for the whole series. Four blows of 0.6
        // seconds each would otherwise come close to the three seconds that ice lasts.
        monster.MaxFrozedTime = 60;
        // The frame runs before the right-hand side is read, so the hero is placed by where the
        // monster is after that frame: 2.5 to its left and 0.5 higher.
        game.RunFrames(1).Hero.Node.Position = monster.Node.Position - new Vector2(2.5f, -0.5f);
        // Without gravity the hero stays level with monsters that hang in the air, and does not
        // drop out of reach between blows.
        game.Hero.Body.GravityScale = 0;

        for (var blow = 0; blow < blows; blow++)
        {
            // With three blows for a Lizard this is checked before the first, second and third, so
            // a monster that dies early is caught here and not hidden by the checks at the end.
            Assert.False(monster.Death);
            game.Tap(Control.A).Run(0.6f);
        }

        Assert.False(monster.Exists());
        // One kill on the counter shows that the death was counted once, and three lives show that
        // the frozen monster did not hurt the hero standing beside it.
        Assert.Equal((1, 3), (game.Hud.NKilledMonster, game.Hero.Life));
        Assert.Equal(1000, game.Stage.Get(Names.EnemyBar).X);
    }

    [Fact]
    public void TheLifeBarHangsOverTheMonsterThatAFireBallHit()
    {
        var game = Yard.Flat("..P......m..", Yard.Veteran).Put('m', "Lizard", new { strong = true, stands = true }).Start();

        game.Tap(Control.S).Run(1);

        var bar = LifeEnemy.Of(game.Stage);
        // The bar's X must equal the monster's exactly, with no tolerance, so the bar has to
        // follow the monster and not the place of the hit.
        Assert.Equal((0.75f, game['m'].X), (bar.Bar.LocalScale.X, bar.Node.X));
        Assert.Empty(game.All<FireBall>());
    }

    [Fact]
    public void IceMakesAMonsterHarmlessForThreeSeconds()
    {
        // Tapping E before S is what makes the later shot freeze its target.
        var game = Yard.Flat("..P..m....", Yard.Veteran).Put('m', "BlueOrc").Start().Tap(Control.E);
        var orc = game.Get<BlueOrc>('m');
        // The orc is caught in the middle of an attack, so the ice also has to break off a blow
        // that has begun.
        game.RunUntil(() => orc.Attack);

        game.Tap(Control.S).RunUntil(() => orc.Frozed);
        var frozenAt = game.Stage.Clock.Time;
        // The hero reaches the orc while it is still frozen and stays there, so he is hurt as soon
        // as it thaws. The time from freezing to that hurt therefore measures the ice itself,
        // within 0.1 seconds.
        game.WalkTo('m').RunUntil(() => game.Hero.Life < 3);

        Assert.Equal(3, game.Stage.Clock.Time - frozenAt, 0.1);
    }

    [Fact]
    public void TheHugeWarriorCanBeHitOnlyWhileHeSwings()
    {
        // The shot is sent while the guard is up, and a full second passes for it to arrive, so
        // that the 4 lives checked next prove it did no harm.
        var game = Yard.Flat("..P.....m..", Yard.Veteran).Put('m', "HugeWarrior").Start().Tap(Control.S).Run(1);
        var (warrior, body) = (game.Get<HugeWarrior>('m'), game.Get<BodyHuge>('m'));
        Assert.Equal(4, body.Life);

        // The hero waits close by until the guard drops, then strikes at once. The same body that
        // ignored the shot now goes from 4 lives to 3.
        game.WalkTo(warrior.Node.X - 4).RunUntil(() => !warrior.Defense);
        game.Tap(Control.A).Run(0.2f);

        Assert.Equal(3, body.Life);
    }

    [Fact]
    public void AStrongMonsterFrozenInItsLeapStillLandsOnTheFloor()
    {
        var game = Yard.Flat("..P........m..").Put('m', "StrongMonster", new { left = true }).Start().Run(0.2f);
        var brute = game.Get<StrongMonster>('m');
        // The height is taken after the first 0.2 seconds, when the monster has settled, and
        // serves as the floor level for the rest of the test.
        var floor = brute.Node.Y;
        game.RunUntil(() => brute.Node.Y > floor + 4);

        brute.Freeze();
        game.RunUntil(() => !brute.Frozed);
        // With the hero gone there is nobody left to leap at, so the height read five seconds
        // later is one of rest and not of a new leap.
        game.Hero.Node.Remove();
        game.Run(5);

        Assert.Equal(floor, brute.Node.Y, 0.05f);
    }

    [Theory]
    [InlineData("EvilMage")]
    [InlineData("Spitter")]
    [InlineData("Bat")]
    public void AShotTakesItsShootersPoseTurnedAbout(string kind)
    {
        var game = Yard.Flat("....P.....m.........").Put('m', kind).Start();

        game.RunUntil(() => game.All<AcidBall>().Length > 0);

        // Negating the vector flips X and Y together, which amounts to a half turn and not to a
        // mirror image.
        Assert.Equal(-game['m'].Child(0).LocalScale, game.All<AcidBall>()[0].Node.LocalScale);
    }

    [Fact]
    public void ADyingMageStillLetsGoOfTheSpellThatItWasGathering()
    {
        var game = Yard.Flat("....P.....m.........").Put('m', "EvilMage").Start();
        var mage = game.Get<EvilMage>('m');
        game.RunUntil(() => mage.TimeAttack > 0.85f);

        // The mage is killed shortly before its spell is due. By the end it must be gone and
        // exactly one ball must exist, so neither a lost spell nor a doubled one passes.
        game.Get<EvilMageBody>('m').Life = 0;
        game.Run(0.4f);

        Assert.False(mage.Exists());
        Assert.Single(game.All<AcidBall>());
    }

    [Fact]
    public void AMonsterKilledInMidSwingKeepsItsBladeOutUntilItIsGone()
    {
        var game = Yard.Flat("....P.m.......").Put('m', "BlueOrc").Start();
        var orc = game.Get<BlueOrc>('m');
        game.RunUntil(() => orc.ColliderAttack!.Active);

        game.Get<BlueOrcBody>('m').Life = 0;

        // The three frames run first, because the operands are evaluated from left to right, so
        // the blade and the attack flag are read after the death has been handled.
        Assert.True(game.RunFrames(3).Get<BlueOrc>('m').Death && orc.ColliderAttack!.Active && !orc.Attack);
    }

    [Fact]
    public void ADyingHugeWarriorLowersItsGuard()
    {
        var game = Yard.Flat("..P.....m..").Put('m', "HugeWarrior").Start().Run(0.5f);
        var warrior = game.Get<HugeWarrior>('m');
        Assert.True(warrior.Defense);

        // Setting the life directly gets past the guard, which would stop a blow.
        game.Get<BodyHuge>('m').Life = 0;

        Assert.False(game.RunFrames(2).Get<HugeWarrior>('m').Defense);
    }

    [Fact]
    public void AStruckCrowBurstsWhereItWasHitAndNoLongerStopsArrows()
    {
        // The crow hangs one row above the hero, so the burst is checked in the air, away from the
        // floor.
        var game = new TestLevel("""
            #              #
            #       m      #
            #  P           #
            ################
            """) { Save = Yard.Veteran }.Put('m', "Crow").Start();
        var (crow, body) = (game.Get<Crow>('m'), game.Get<CrowBody>('m'));

        game.Tap(Control.S).RunUntil(() => crow.Death);

        // Both positions are compared exactly, and a second burst would fail the test as well.
        Assert.Equal(body.Node.Position, Assert.Single(game.All<Burst>()).Node.Position);
        Assert.False(crow.Node.Get<Collider>().Enabled);
    }

    [Fact]
    public void WithoutAHudAKillIsNotCountedButTheMonsterStillGoesAndLeavesItsCoin()
    {
        var game = Yard.Flat("..P.........m..").Put('m', "BlueOrc").Start();
        game.Stage.Get(Names.Canvas).Remove();
        // One frame passes after the canvas is removed and before the orc is killed, so its death
        // happens with the HUD already gone.
        var orc = game.RunFrames(1).Get<BlueOrc>('m');

        game.Get<BlueOrcBody>('m').Life = 0;
        game.Run(0.5f);

        Assert.False(orc.Exists());
        Assert.NotEmpty(game.All<Coin>());
    }

    [Fact]
    public void TheBatShootsTowardsTheHeroAndThenBacksAway()
    {
        var game = Yard.Flat("....P.....m.........").Put('m', "Bat").Start();

        game.RunUntil(() => game.All<AcidBall>().Length > 0);
        var (bat, shot) = (game.Get<Bat>('m'), game.All<AcidBall>()[0]);
        game.Run(0.4f);

        // The hero is to the left of the bat, so a shot towards him has a negative speed and a
        // retreat from him a positive one.
        Assert.Equal(-10, shot.Node.Get<RigidBody>().VelocityX);
        Assert.Equal((true, 2), (bat.Away, bat.Body.VelocityX));
    }

    [Theory]
    [InlineData("BlueOrc")]
    [InlineData("Spitter")]
    [InlineData("StrongMonster")]
    public void PatrolsStayBetweenMonsterWalls(string kind)
    {
        var game = Yard.Flat("P..............|..m...|...").Put('m', kind).Start();
        var (start, turns) = (game['m'].X, 0);
        var monster = game.Get<MonsterController>('m');

        for (var frame = 0; frame < 600; frame++)
        {
            var before = monster.Direction;
            game.RunFrames(1);
            turns += monster.Direction != before ? 1 : 0;
            // The walls stand three columns to the left and four to the right of the start, hence
            // the wider limit on the right. Checking after every frame catches a monster that
            // slips through and comes back.
            Assert.InRange(monster.Node.X - start, -4, 5.6f);
        }

        // Too few turns would mean a monster that is stuck or hardly walks, and too many one that
        // trembles at a wall.
        Assert.InRange(turns, 3, 8);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ALowCeilingCutsAStrongMonstersLeapShort(int tilesHigh)
    {
        // The row with the hero and the monster is open too, so tilesHigh - 1 rows of air make a
        // hall of the full height: 3 gives two rows of air and the floor row. All rows are 18
        // characters wide.
        var air = string.Concat(Enumerable.Repeat("#................#\n", tilesHigh - 1));
        var rock = string.Concat(Enumerable.Repeat("##################\n", 4));
        // Trim drops the last line break of the lower rock, which would otherwise end the drawing
        // with an empty row.
        var hall = new TestLevel($"{rock}{air}#.P......m.......#\n{rock.Trim()}");
        var game = hall.Put('m', "StrongMonster", new { left = true }).Start();
        var brute = game.Run(0.2f).Get<StrongMonster>('m');
        var floor = brute.Node.Y;

        game.RunUntil(() => brute.ColliderAttack!.Active);

        // Half a second after the blow became active the monster must be back at its floor level,
        // neither stuck under the rock nor pressed into the ground.
        Assert.Equal(floor, game.Run(0.5f)['m'].Y, 0.05f);
    }

    [Fact]
    public void AStrongMonsterOnGuardGetsUpAgainAfterItsSlam()
    {
        var game = Yard.Flat("..P..m..").Put('m', "StrongMonster", new { stands = true }).Start();
        var brute = game.Get<StrongMonster>('m');

        game.RunUntil(() => brute.Attack);
        game.RunUntil(() => !brute.Attack);
        // The figure gets two frames to move on to its next state after the attack flag has
        // dropped.
        game.RunFrames(2);

        Assert.Equal("Idle", brute.Anim.ShownState);
    }

    [Fact]
    public void AnAirMonsterOnGuardHangsStill()
    {
        var game = Yard.Flat("P..........m..").Put('m', "AirMonster", new { stands = true }).Start().Run(0.5f);
        var place = game['m'].Position;

        // Eight seconds with no tolerance: even the slightest drift or hover makes this fail.
        Assert.Equal(place, game.Run(8)['m'].Position);
    }

    [Theory]
    [InlineData(1.5f, 3)]
    [InlineData(0.3f, 2)]
    public void TheHedgehogsQuillsSpareTheCornersThatTheyDoNotReach(float height, int lifeLeft)
    {
        var game = Yard.Flat("..P.m..").Put('m', "Hedgehog").Start();
        var hedgehog = game.Get<Hedgehog>('m');
        game.Hero.Body.GravityScale = 0;
        // Adding half the hero's height makes the given height count from the hedgehog to his
        // feet. At 1.5 the quills pass beneath him and he keeps 3 lives, while at 0.3 they cost
        // him one.
        game.Hero.Node.Position = hedgehog.Node.Position + new Vector2(-2.3f, height + HeroTemplates.HalfHeight);

        game.RunUntil(() => hedgehog.Attack);
        game.Run(1.1f);

        Assert.Equal(lifeLeft, game.Hero.Life);
    }

    [Theory]
    [InlineData("BlueOrc", "blue-orc")]
    [InlineData("Boar", "boar")]
    [InlineData("Spitter", "spitter")]
    [InlineData("AirMonster", "air-monster")]
    [InlineData("Bat", "bat")]
    [InlineData("Crow", "crow")]
    public void AnAttackIsHeard(string kind, string name)
    {
        var game = Yard.Flat("....P..m..").Put('m', kind).Start();

        // A sound that never starts leaves this condition unmet, so the wait itself is the check.
        game.RunUntil(() => game.Stage.Audio.IsPlaying($"monsters/{name}-attack"));
    }
}
