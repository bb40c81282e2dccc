/*
 * Checks running, jumping, dropping through floors and swimming by pressing keys and then reading
 * the hero's feet, speed and layers. Each test draws its own map or takes one from Yard, and
 * usually lets him settle before measuring. Heights are compared with a floor taken from the
 * running game or the terrain grid, so they don't depend on where the map lies in the world.
 */
namespace Sunmantle.Tests;

/// <summary>How the hero gets about.</summary>
public sealed class HeroMovementTests
{
    private const float Tile = TerrainGrid.TileSize;

    /// <summary>
    /// A one-frame tap rises 3.3 tiles and a 24-frame hold 5.25. One more press in the air reaches
    /// 8.5, and three more reach no higher, so only one extra jump counts.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3.3f)]
    [InlineData(24, 0, 5.25f)]
    [InlineData(24, 1, 8.5f)]
    [InlineData(24, 3, 8.5f)]
    public void JumpsReachTheHeightsThatLevelsAreBuiltFor(int heldFrames, int morePresses, float tiles)
    {
        var game = Yard.Flat().Start().Run(0.2f);
        var (floor, peak) = (game.Feet.Y, game.Feet.Y);
        // The condition doubles as a sampler: whenever RunUntil tests it, the highest point so far
        // is updated. Waiting by any other means would miss part of the climb.
        void Watch(Func<bool> until) => game.RunUntil(() =>
        {
            peak = Math.Max(peak, game.Feet.Y);
            return until();
        });

        // This is an absolute frame number, taken before the press, so the key stays down for
        // heldFrames frames.
        var release = game.Stage.Clock.Frame + heldFrames;
        game.Hold(Control.Up);
        Watch(() => game.Stage.Clock.Frame >= release);
        game.Release(Control.Up).RunFrames(1);
        for (var press = 0; press < morePresses; press++)
        {
            game.Tap(Control.Up, 0.05f);
            // Waits for the top of the arc, so that the next press starts where the last jump gave
            // out.
            Watch(() => game.Hero.Body.VelocityY <= 0);
        }

        Watch(() => game.Hero.Body.VelocityY <= 0);
        Assert.InRange((peak - floor) / Tile, tiles - 0.3f, tiles + 0.3f);
    }

    [Fact]
    public void HeCanStillJumpAfterWalkingOffALedge()
    {
        var game = new TestLevel("""
            #..........#
            #..........#
            #.P........#
            ####.......#
            ####.......#
            ####.......#
            ####.......#
            ############
            """).Start();
        // A fall faster than 5 makes sure that he is well off the edge and not just leaving the
        // ground.
        game.Hold(Control.Right).RunUntil(() => !game.Hero.IsOnGround && game.Hero.Body.VelocityY < -5);

        game.Hold(Control.Up).RunFrames(2);

        Assert.True(game.Hero.Body.VelocityY > 30);
    }

    [Fact]
    public void AHoldStopsARunningHeroAndSwallowsHisBlows()
    {
        var game = Yard.Flat().Start().Hold(Control.Right).Run(0.3f);

        game.Hero.InMercant = true;
        var heldAt = game.RunFrames(2).Hero.Node.X;
        // Right is released while the hold still lasts; otherwise he would run on when it ends and
        // spoil the comparison of places.
        game.Tap(Control.A).Run(0.5f).Release(Control.Right).RunFrames(2);
        game.Hero.InMercant = false;
        game.RunFrames(2);

        Assert.Equal(heldAt, game.Hero.Node.X, 0.01f);
        // The blow must be dropped, not kept for later: even after the hold no attack is running.
        Assert.Equal(0, game.Hero.TimeAttack);
    }

    [Fact]
    public void DroppingThroughMakesEverythingSolidAgain()
    {
        var game = new TestLevel("""
            #............#
            #............#
            #.P..........#
            #.a.....b....#
            #............#
            #............#
            #======......#
            #............#
            #............#
            #............#
            ##############
            """).Path("ab", "Platform", new { onLever = true }).Start().Run(0.5f);
        // Kept now, because he leaves this platform on the first drop and its layer is checked at
        // the end.
        var deck = game.Hero.Platform!;

        // The first press drops him through the platform, the second through the ledge of equals
        // signs.
        game.Tap(Control.Down).Run(1.5f).Tap(Control.Down).Run(1.5f);

        // Row 10, counted from 0, is the bottom row of the map, so he has passed both floors.
        Assert.Equal(game.Map.Grid.ToWorld(0, 10).Y, game.Feet.Y, 0.1f);
        Assert.Equal([Layers.Ground, Layers.Ground], [deck.Layer, game.Hero.FP!.Node.Layer]);
    }

    [Fact]
    public void AirRunsOutUnderWaterAndSurfacingRestoresIt()
    {
        var game = Yard.Pool().Start().Run(2);
        Assert.True(game.Hero.InWater);

        // The limit is raised to 25 s because the first loss of life comes only after 17.5 to 20
        // s.
        Assert.InRange(game.RunUntil(() => game.Hero.Life < 3, within: 25), 17.5f, 20);
        Assert.Contains(game.All<Bubble>(), bubble => bubble.TimeOver > 0);
        game.Tap(Control.Up, 0.4f).Run(0.6f).Hold(Control.Up).RunUntil(() => !game.Hero.InWater);

        Assert.Equal((1, Player.LandGravity), (game.Hero.Oxigen, game.Hero.Body.GravityScale));
    }

    [Fact]
    public void HeDoesNotDrownWhileWading()
    {
        // 25 s is longer than the air lasts in deep water, so three lives left show that wading
        // uses none up.
        var game = Yard.Flat("~~P~~").Start().Run(25);

        Assert.True(game.Hero.InWater);
        Assert.Equal(3, game.Hero.Life);
    }
}
