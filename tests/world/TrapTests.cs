/*
 * Sets one trap at a time near the hero and checks when it hurts him, when it spares him and how
 * it moves or sounds. Gallery is a closed room whose letters mark spots around him, and Yard.Flat
 * gives a plain floor where that is enough. The hero begins with 3 life, so a lower number is the
 * sign of a hit. RunUntil waits for a state and returns the time that took.
 */
namespace Sunmantle.Tests;

/// <summary>The traps, against the real hero.</summary>
public sealed class TrapTests
{
    private const string Gallery = """
        #################
        #.......h.......#
        #.......m.......#
        #...............#
        #.......l.......#
        #...............#
        #...s...P...e...#
        #################
        """;

    /// <summary>
    /// A row holds the trap, the letter in Gallery where it stands and its map properties, or null
    /// to give it none.
    /// </summary>
    public static TheoryData<string, char, object?> Traps => new()
    {
        { "Axe", 'm', null },
        { "Axe", 'm', new { circles = true } },
        { "SpikesStick", 'l', null },
        { "PlatformWithSpikes", 'l', null },
        { "FallSpikes", 'h', null },
        { "FlameStatue", 'e', null },
        { "FlameStatue", 'h', new { aim = "Down", colour = "Red" } },
        { "ShootingStatue", 's', new { aim = "Right", hideEyes = true } },
        { "ShootingStatue", 'e', new { shot = "Acid" } },
        { "ShootingStatue", 'h', new { aim = "Down" } },
        { "StoneSpawner", 's', null },
    };

    [Theory]
    [MemberData(nameof(Traps))]
    public void EachTrapHurtsAHeroInItsWayAndRestsInAPause(string trap, char spot, object? properties)
    {
        var game = new TestLevel(Gallery).Put(spot, trap, properties).Start();
        game.RunUntil(() => game.Hero.Life < 3);

        game.Stage.Clock.Scale = 0;
        // ToArray takes the positions now; a lazy query would read them after the run and compare
        // them with themselves.
        var before = game.Stage.Nodes.Select(node => node.ToWorld).ToArray();
        game.Run(3);

        Assert.Equal(before, game.Stage.Nodes.Select(node => node.ToWorld));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 1)]
    public void AStatueOfShortBurstsIsHeardOnceAsEachBegins(float pauses, int bursts)
    {
        // With bursts of 0.3 seconds and pauses of 1, a new burst starts every 1.3 seconds, which
        // fits three starts into the 3 seconds. Without pauses the sound runs on and counts once.
        var game = new TestLevel(Gallery).Put('e', "FlameStatue", new { aim = "Up", burns = 0.3f, pauses }).Start();

        var (heard, wasPlaying) = (0, false);
        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            var isPlaying = game.RunFrames(1).Stage.Audio.IsPlaying("hazards/flame-2");
            heard += isPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = isPlaying;
        }

        Assert.Equal(bursts, heard);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 179.5f)]
    [InlineData(0.5f, false, 90)]
    [InlineData(1, true, 179.5f)]
    public void AnAxeSetExactlyAtASideStartsJustInsideIt(float phase, bool circles, float angle)
    {
        var game = new TestLevel(Gallery).Put('m', "Axe", new { phase, circles }).Start();

        // The phase is a share of 180 degrees: 0.5 gives 90, while 0 and 1 are held just inside
        // the ends, at 1 and 179.5.
        Assert.Equal(angle, game['m'].Child("AxeCenter").Angle);
    }

    [Fact]
    public void ASawShuttlesThroughHimUnlessItIsHeld()
    {
        var game = new TestLevel(Gallery).Path("se", "Saw").Start();
        var saw = game.Get<Saw>('s');

        saw.DontMove = true;
        Assert.Equal(3, game.Run(3).Hero.Life);
        saw.DontMove = false;
        game.RunUntil(() => saw.j < 0);

        Assert.Equal(2, game.Hero.Life);
    }

    [Fact]
    public void RisingSpikesHurtOnlyWhileTheyAreUp()
    {
        var game = Yard.Flat("..P..s..").Put('s', "MecanicSpikes", new { up = 2, down = 4 }).Start().Run(1).WalkTo('s');

        game.RunUntil(() => game.Hero.Life < 3);

        // The clock has run since the level started, so with a down phase of 4 seconds the first
        // hit is due shortly after that phase ends.
        Assert.Equal(4.75, game.Stage.Clock.Time, 0.2);
    }

    [Fact]
    public void AFallenBlockIsHarmlessAndRestsOnTheFloor()
    {
        // Moves the hero to the left, so that he does not start beneath the block at h.
        var game = new TestLevel(Gallery.Replace("s...P", "P....")).Put('h', "FallSpikes").Start();
        var floor = game.Feet.Y;

        // Stopping 3.3 units short sets the block off without him under it, and 2 seconds let it
        // land before he walks up to it.
        game.WalkTo(game['h'].X - 3.3f).Run(2).WalkTo('h').Run(1);

        Assert.Equal(3, game.Hero.Life);
        Assert.Equal(floor + TerrainGrid.TileSize, game['h'].Y, 0.25f);
    }

    [Fact]
    public void APresserComesDownOnHimAndStaysThere()
    {
        var game = new TestLevel("""
            ###########
            #...p.....#
            #......p..#
            #.........#
            #.........#
            #.........#
            #.P...x...#
            ###########
            """).Zone('p', "Presser", new { travel = 2, reach = 4 }).Put('x', "Point").Start().Run(1);
        var press = game['p'].Child(0);
        var top = press.Y;

        game.WalkTo('x').Run(3);

        Assert.Equal(top - 2 * TerrainGrid.TileSize, press.Y, 0.25f);
        Assert.Equal(2, game.Hero.Life);
    }

    [Fact]
    public void LightningIsAnnouncedBeforeItStrikes()
    {
        var game = Yard.Flat("..P..r..").Put('r', "LightningRune", new { every = 2 }).Start().WalkTo('r');

        game.RunUntil(() => game.All<EnemyLightning>().Length > 0);

        Assert.InRange(game.RunUntil(() => game.Hero.Life < 3), 1.1f, 1.4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeStaysOnARollingStoneOnlyWhileHeWalksAgainstIt(bool treads)
    {
        // A delay of 0 brings the first stone at once, and an interval of 30 seconds keeps a
        // second one out of the test.
        var game = Yard.Flat("P...s....................e")
            .Put('s', "StoneSpawner", new { every = 30, delay = 0 }).Zone('e', "StoneEnd").Start();
        var stone = game.Run(0.3f).All<RollingStone>()[0];
        game.Hero.Node.Position = stone.Node.Position + new Vector2(0, 3.6f);

        if (treads)
            game.Hold(Control.Left);
        game.Run(3);

        Assert.Equal(treads, game.Hero.InRollingStone);
        game.RunUntil(() => !stone.Exists());
        // A hero still attached to the stone would have gone from the stage with it.
        Assert.Null(game.Hero.Node.Parent);
    }

    [Fact]
    public void OnlyTheStoneAfterTheLessonReleasesTheHero()
    {
        var game = Yard.Flat("..P.r.r..s..........e")
            .Put('s', "StoneSpawner", new { hidden = true, every = 2 })
            .Zone('r', "Room", new { stoneLesson = "s" }).Zone('e', "StoneEnd")
            .Start().Hold(Control.Right);
        game.RunUntil(() => game.Hero.Talking);
        Assert.True(game.Release(Control.Right).Hud.Message.Active);

        Assert.Equal(2, game.RunUntil(() => !game.Hero.Talking), 0.1f);
        // Set by hand to see whether a later stone clears it: 3 seconds are longer than the
        // interval of 2, yet he must keep talking.
        game.Hero.Talking = true;

        Assert.True(game.Run(3).Hero.Talking);
        Assert.False(game.Hud.Message.Active);
    }

    [Fact]
    public void SpikesWithPhasesShorterThanTheirWarningStillGoAllTheWay()
    {
        var game = Yard.Flat("P.....m...").Put('m', "MecanicSpikes", new { up = 0.6f, down = 0.6f }).Start();
        var (trap, spikes) = (game.Get<MecanicSpikes>('m'), game['m'].Child("Spikes"));

        game.RunUntil(() => !trap.Active);
        // This is half of a 0.6 second phase, and the spikes must have finished their travel by
        // then: -2.5 is down and -1 is up.
        game.Run(0.3f);
        Assert.Equal(-2.5f, spikes.LocalPosition.Y, 0.25f);
        game.RunUntil(() => trap.Active);
        game.Run(0.3f);
        Assert.Equal(-1, spikes.LocalPosition.Y, 0.25f);
    }

    [Fact]
    public void AStatueSwitchedOffAsItFiresGoesDark()
    {
        var game = Yard.Flat("P.....m...").Put('m', "ShootingStatue").Start().RunFrames(1);
        var muzzle = game['m'].Child("ShootPoint");
        game.RunUntil(() => muzzle.Active);

        // Switched off just as the muzzle lights up; one more frame must be enough to darken both
        // the muzzle and the statue's sprite.
        game.Get<StatueH>('m').Active = false;
        game.RunFrames(1);

        Assert.False(muzzle.Active || game['m'].Get<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void ASawIsSilentBehindThePauseMenu()
    {
        var game = Yard.Flat("P.....m...").Put('m', "Saw").Start().Run(0.5f);
        Assert.True(game.Stage.Audio.IsPlaying("SpinBlade"));

        game.Tap(Control.Escape).RunFrames(2);

        // Comparing both at once makes the silence count only if the clock is really paused.
        Assert.Equal((true, false), (game.Stage.Clock.IsPaused, game.Stage.Audio.IsPlaying("SpinBlade")));
    }
}
