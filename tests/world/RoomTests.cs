/*
 * Wires levers, zones and arenas to devices on a flat yard and reads the devices' states after
 * blows, waits or direct calls. Workshop lays out a set of devices, and the lever properties
 * passed in decide which of them are connected. Working reads four of them at once, so a test also
 * sees those that must not change.
 */
namespace Sunmantle.Tests;

/// <summary>Levers, thresholds and kill arenas.</summary>
public sealed class RoomTests
{
    /// <summary>
    /// The hero starts right next to the lever, so a tap of A strikes it without a walk. Pauses of
    /// 0 keep the flame burning, so its state does not depend on the moment of looking.
    /// </summary>
    private static TestGame Workshop(object lever) => Yard.Flat("Pl...d....k......z...f...a...b")
        .Put('d', "MetalDoor").Put('k', "SpikesStick", new { length = 3 }).Put('z', "LeverSpikes")
        .Put('f', "FlameStatue", new { pauses = 0, reach = 2 }).Path("ab", "Platform", new { onLever = true })
        .Put('l', "Lever", lever).Start().Run(0.3f);

    /// <summary>
    /// The door is negated so that true means the same for all four: the device is as it was before
    /// the blow.
    /// </summary>
    private static (bool Door, bool Stick, bool Spikes, bool Fire) Working(TestGame game) => (
        !game.Get<MetalDoor>('d').Opened, game.Get<SpikesStick>('k').Active,
        game['z'].LocalPosition.Y > 0, game.Get<FlameEmission>('f').CanEmit);

    [Fact]
    public void EveryDeviceOnAStopwatchLeverGetsItsCommandAndSpringsBack()
    {
        var game = Workshop(new { seconds = 3, door = "d", stick = "k", spikes = "z", statues = "f", platform = "a" });
        Assert.Equal((true, true, true, true), Working(game));

        game.Tap(Control.A).Run(1);
        Assert.Equal((false, false, false, false), Working(game));
        Assert.True(game.Get<Platform>('a').Active);

        // With the second already run this makes 3.5 seconds, more than the lever's 3, so the
        // devices must have come back by themselves.
        Assert.Equal((true, true, true, true), Working(game.Run(2.5f)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAToggleLeverAnswersASecondBlow(bool toggle, bool workingAgain)
    {
        var game = Workshop(new { toggle, door = "d", stick = "k" });

        game.Tap(Control.A).Run(1);
        Assert.Equal((false, false, true, true), Working(game));
        game.Tap(Control.A).Run(1);

        Assert.Equal((workingAgain, workingAgain, true, true), Working(game));
    }

    [Fact]
    public void ReplayingALeverNeverShutsAnOpenDoor()
    {
        var game = Workshop(new { door = "d" });

        game.Get<Lever>('l').ReplayStrike();
        // A replay that toggled the door would shut it this second time.
        game.Run(1).Get<Lever>('l').ReplayStrike();

        Assert.True(game.Run(1).Get<MetalDoor>('d').Opened);
    }

    [Fact]
    public void ALeverCallsItsFallingPlatformsIntoView()
    {
        var game = Yard.Flat("Pl...f").Put('f', "FallPlatform").Put('l', "Lever", new { fallPlatforms = "f" }).Start().Run(2);
        var floor = game.Get<FallPlatform>('f').Colliders[0];
        Assert.False(floor.Enabled);

        game.Tap(Control.A).Run(0.7f);

        Assert.True(floor.Enabled);
    }

    [Fact]
    public void AnArenaShutsHimInUntilHeHasKilledEnough()
    {
        var game = Yard.Flat("P.d..rk..x...s....k.e..")
            .Put('d', "MetalDoor", new { open = true }).Put('e', "MetalDoor").Put('s', "Point").Put('x', "Point")
            .Zone('r', "Room", new { doors = "d", camera = "x" })
            .Zone('k', "KillArena",
                new { kills = 2, every = 2, monsters = "BlueOrc", spawnPoints = "s", flames = "x", doors = "e" })
            .Start().WalkTo('x').Run(0.5f);
        var arena = game.Get<KillCounter>('k');
        Assert.Equal((false, true), (game.Get<MetalDoor>('d').Opened, game.Camera.FixedCamera));

        // The limit of 60 swings ends the loop even if the arena is never won, and leaves the
        // verdict to the assertions below.
        for (var swing = 0; swing < 60 && !arena.Finished; swing++)
            game.Tap(Control.A).Run(0.3f);

        Assert.True(game.Run(1).Get<MetalDoor>('e').Opened);
        Assert.All(arena.Flames, flame => Assert.Equal("Won", flame.Get<Animator>().ShownState));
    }

    [Fact]
    public void AnArenaSkipsASpawnOnTopOfTheHeroAndForgetsSlowKills()
    {
        var game = Yard.Flat("k.Ps..k").Put('s', "Point")
            .Zone('k', "KillArena",
                new { kills = 3, every = 1, patience = 2, monsters = "Boar", spawnPoints = "s", flames = "s" })
            .Start().RunFrames(2);
        var arena = game.Get<KillCounter>('k');

        // This kill is counted by hand, and the 3 seconds that follow outlast the patience of 2. A
        // spawn is due every second, so finding no boar shows that the point beside the hero was
        // passed over.
        arena.CountKill();
        game.Run(3);

        Assert.Equal(0, arena.KilledMonsters);
        Assert.Empty(game.All<Boar>());
    }
}
