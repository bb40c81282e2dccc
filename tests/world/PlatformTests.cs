/*
 * Puts the hero on moving, swinging, falling and throwing things and follows his feet, which show
 * whether he was really carried. The tests draw a map, start it and use RunUntil both to wait for
 * a place or state and to measure how long that took. Positions are in world units, so heights
 * given in tiles are scaled by TileSize.
 */
namespace Sunmantle.Tests;

/// <summary>Whatever carries or throws the hero.</summary>
public sealed class PlatformTests
{
    private const string Hall = """
        #....................#
        #....................#
        #..........c.........#
        #....................#
        #....................#
        #..P.................#
        #..a.......b.........#
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        ######################
        """;

    [Theory]
    [InlineData(false, "abcba")]
    [InlineData(true, "abcab")]
    public void APlatformCarriesTheHeroAlongItsWaypoints(bool loop, string visits)
    {
        var level = new TestLevel(Hall).Path("abc", "Platform", new { loop, onContact = true });
        var game = level.Start();

        // The order is what is tested: from c a looping platform goes straight to a, while the
        // other one comes back through b.
        foreach (var spot in visits)
            game.RunUntil(() => Vector2.Distance(game.Feet, level.PositionOf(spot)) < 0.35f, within: 5, what: $"reaching {spot}");
    }

    [Fact]
    public void PairedPlatformsLeaveTheirWaypointsTogether()
    {
        var game = new TestLevel("""
            #.a.......b..#
            #.c..d.......#
            #............#
            #.P..........#
            ##############
            """).Path("ab", "Platform", new { partner = "c" }).Path("cd", "Platform", new { partner = "a" }).Start();
        var (far, near) = (game.Get<Platform>('a'), game.Get<Platform>('c'));

        // The way from c to d is the shorter one, so its platform already waits at 2.5 seconds
        // while its partner still travels. At 3.7 seconds both must have left again.
        game.Run(2.5f);
        Assert.Equal((true, false), (near.InPoint, far.InPoint));
        game.Run(1.2f);

        Assert.Equal((0, 0, false, false), (near.AtualPoint, far.AtualPoint, near.InPoint, far.InPoint));
    }

    [Fact]
    public void APendulumCarriesHimLevelFromEndToEndAndBack()
    {
        var game = new TestLevel("""
            #.............#
            #.............#
            #.P...........#
            #.....p.......#
            #.............#
            #.............#
            #.............#
            #.............#
            #.............#
            #.............#
            ###############
            """).Put('p', "Pendulum").Start();
        var pivot = game['p'].Position;

        game.RunUntil(() => game.Feet.X > pivot.X + 5.5f && game.Feet.Y > pivot.Y - 0.3f);
        game.RunUntil(() => game.Feet.X < pivot.X - 5.5f && game.Feet.Y > pivot.Y - 0.3f);

        // The sine ignores whole turns, so an angle of 360 degrees counts as level just like 0.
        Assert.Equal(0, MathF.Sin(float.DegreesToRadians(game.Hero.Node.Angle)), 0.01f);
    }

    [Fact]
    public void AFallingPlatformGivesWayTwoSecondsAfterHisStepAndComesBack()
    {
        var game = new TestLevel("""
            #.......#
            #.......#
            #.P.f...#
            ###.....#
            ###.....#
            ###.....#
            ###.....#
            #########
            """).Put('f', "FallPlatform").Start().Run(1);
        var slab = game.Get<FallPlatform>('f');

        game.WalkTo('f');
        Assert.InRange(game.RunUntil(() => game.Feet.Y < game['f'].Y - 1), 1.6f, 2.2f);
        Assert.Equal(2.9f, game.RunUntil(() => !slab.Touched), 0.2f);
        game.Tap(Control.Up, 0.4f).Run(1);

        // Standing at the slab's height again, after he had dropped below it, shows that it is
        // back in place and solid.
        Assert.Equal(game['f'].Y, game.Feet.Y, 0.1f);
    }

    [Fact]
    public void AMushroomThrowsAFallingHeroAsHighAsTheMapSays()
    {
        var game = Yard.Flat("..P..m..").Put('m', "Mushroom", new { height = 7 }).Start().WalkTo('m');
        // Walking onto the mushroom leaves him on the ground; he has to come down on it from a
        // jump to be thrown.
        Assert.True(game.Hero.IsOnGround);

        game.Tap(Control.Up).RunUntil(() => game.Hero.Body.VelocityY > 40);
        // The upward speed reaches zero at the highest point, so the height is measured there.
        game.RunUntil(() => game.Hero.Body.VelocityY <= 0);

        Assert.InRange((game.Feet.Y - game['m'].Y) / TerrainGrid.TileSize, 7, 8.2f);
    }

    [Fact]
    public void TheLiftTakesHimToTheTopAndCallsInAtMostThreeMonsters()
    {
        var shaft = string.Concat(Enumerable.Repeat("#.............#\n", 5));
        // The pieces of shaft put e 16 rows below t, which is the length of the ride.
        var map = $"{shaft}#......t......#\n{shaft}{shaft}{shaft}#....Ple......#\n#.............#\n###############";
        var level = new TestLevel(map)
            .Path("et", "Elevator", new { every = 1.5f, width = 13 }).Put('l', "Lever", new { elevator = "e", parent = "e" });
        var game = level.Start().Run(0.2f).Tap(Control.A);
        // Gives him enough life to outlast the monsters that arrive during the ride.
        game.Hero.Life = 100;

        // Down would drop him through any other platform.
        Assert.True(game.Run(3).Tap(Control.Down).Stage.Audio.IsPlaying("hazards/winch"));
        game.RunUntil(() => game.Get<Elevator>('e').AlreadyMove, within: 15);
        game.Run(2);

        Assert.Equal(level.PositionOf('t').Y, game.Feet.Y, 0.15f);
        Assert.False(game.Stage.Audio.IsPlaying("hazards/winch"));
        // The bound of 12 units below his feet leaves out monsters far down the shaft.
        Assert.Equal(3, game.Stage.AllTagged(Tags.Enemy).Count(monster => monster.Y > game.Feet.Y - 12));
    }
}
