/*
 * Tests the tools that play levels by themselves, in maps small enough to follow by eye. Rewinder
 * marks a stage and returns to it, Pilot turns the lines of a route into a tape of keys, and
 * Playthrough opens games and plays such plans in them. Tally and RewindCheck report on hits and
 * on state that was not put back. Keep is the level most tests share; a new game is started from
 * it for every stage.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The pilot and its rewinder, in small levels.</summary>
public sealed class PilotTests
{
    /// <summary>
    /// The lever l works the door d that bars the way to the exit. A platform travels between p and
    /// q over the spikes, and the checkpoint c lies beyond the door, before the symbol and the
    /// exit.
    /// </summary>
    private static readonly TestLevel Keep = new TestLevel("""
        #####################################################
        ..................................#..................
        ..................................#..................
        ..................................#..................
        ..................................#..................
        ..................................#..................
        ............b.....................#..................
        .....................................................
        .....................................................
        .P.l.v|.o..|...p..........q.......d....c.....y....e..
        ##############..............#########################
        ##############..............#########################
        ##############^^^^^^^^^^^^^^#########################
        #####################################################
        #####################################################
        #####################################################
        """)
        .Put('d', "MetalDoor").Put('l', "Lever", new { door = "d" }).Put('v', "Prop").Put('o', "BlueOrc").Put('b', "Bat")
        .Path("pq", "Platform").Put('y', "EvilSymbol").Put('c', "CheckPoint").Put('e', "Exit");

    [Fact]
    public void AGameThatIsWoundBackAndForthGoesOnExactlyLikeOneThatNeverWas()
    {
        // Both games start alike. The straight one is given only the input that the wound one
        // keeps, so any difference comes from the rewinding.
        var (wound, straight) = (Keep.Start().Stage, Keep.Start().Stage);
        var rewinder = new Rewinder(wound);
        for (var round = 0; round < 20; round++)
        {
            var before = rewinder.Mark();
            Mash(wound, round);
            var after = rewinder.Mark();

            // A side branch, every other time through a reload of the scene.
            rewinder.ReturnTo(before);
            wound.Play(round % 2 == 0 ? Keys.Restart : Keys.Drop);
            Mash(wound, round + 100);
            // This mark belongs to the side branch. Returning to the earlier mark afterwards must
            // work although a newer one was made on another course of play.
            rewinder.Mark();
            Mash(wound, round + 200);
            rewinder.ReturnTo(after);

            // Only Mash(round) counts for the straight game; the seeds from 100 and from 200
            // upwards were played in the branch that is thrown away.
            Mash(straight, round);
            Assert.Equal(Fingerprint(straight), Fingerprint(wound));
        }
    }

    [Fact]
    public void APlanClearsAFreshGameAlsoAfterADeathAndIsReusedNextTime()
    {
        var route = new Route("hit l\nhit o  # a monster\ncheckpoint\nhit EvilSymbol\ngo e");
        var playthrough = new Playthrough(() => Keep.Start().Stage, route);
        Assert.True(playthrough.Play(playthrough.Plan) is { IsCleared: true, Symbols: 1, Hits: 0 }, playthrough.Plan.Failure);
        // Dying at the first checkpoint must not lose the symbol or the exit, and the tally must
        // show exactly that one death.
        Assert.True(playthrough.Play(playthrough.PlanWithRestart(1)) is { IsCleared: true, Symbols: 1, Deaths: 1 });

        var pilot = new Pilot(playthrough.Open());
        Assert.Equal(playthrough.Plan.Tape, pilot.Plan(route.Lines, playthrough.Plan).Tape);
        // Given the earlier plan, a new pilot returns the same tape without rehearsing a frame,
        // which shows that the plan was taken over rather than found again.
        Assert.Equal(0, pilot.FramesRehearsed);
    }

    [Theory]
    [InlineData("go 30 10\ngo e", "line 2 \"go e\": no chain of jumps")]
    [InlineData("\nhit nobody", "line 2 \"hit nobody\": the map has no object")]
    [InlineData("go 3 14", "inside the ground")]
    [InlineData("weapon bow", "he has no bow yet")]
    [InlineData("dance", "no such instruction")]
    [InlineData("hit l", "line 2 \"finish\": the route ends before the level does")]
    public void ARouteThatCannotBeFollowedSaysWhereAndWhy(string route, string complaint)
    {
        var playthrough = new Playthrough(() => Keep.Start().Stage, new(route));
        Assert.Contains(complaint, playthrough.Plan.Failure);
        // A failed plan can still be played; it must end without clearing the level.
        Assert.False(playthrough.Play(playthrough.Plan).IsCleared);
    }

    // The view reaches some 13 tiles to either side of a hero in the middle of a long hall.
    [Theory]
    [InlineData(8, false)]
    [InlineData(23, true)]
    public void AHitFromBeyondTheViewIsTracedToItsShooter(int gap, bool isBeyond)
    {
        var hall = new string('.', 80);
        // The hero stands in column 30 and the statue gap columns to his right: 30 + 8 = 38 lies
        // within the view, 30 + 23 = 53 beyond it. Both are in row 2, hence "tile 53 2" below.
        var level = new TestLevel($"{hall}\n{hall}\n{hall[..30]}P{hall[..(gap - 1)]}s{hall[(30 + gap)..]}\n{new string('#', 80)}")
            .Put('s', "ShootingStatue", new { every = 1 });

        // He stands still for five seconds, so the hits come from the statue's shots alone.
        var tally = new Tally(level.Start().Stage, Enumerable.Repeat(Keys.None, 5 * Clock.FramesPerSecond));

        Assert.InRange(tally.Hits, 1, 10);
        // A hit from within the view must not be listed as off screen, so the pattern has to fail
        // for the gap of 8.
        Assert.Equal(isBeyond, tally.OffScreenHits is [var blame, ..] && blame.Contains("(ShootingStatue) at tile 53 2"));
    }

    [Fact]
    public void ACheckOfTheRewinderNamesTheFirstFieldThatItDidNotPutBack()
    {
        Keys[] tape = [.. Enumerable.Repeat(Keys.Right, 150), .. Enumerable.Repeat(Keys.Left | Keys.Jump, 60)];
        Stage Counted()
        {
            var stage = Keep.Start().Stage;
            stage.Create("Counter").Add(new Counting { Count = new() });
            return stage;
        }

        // The plain level must come back whole first; otherwise the complaint about Counter below
        // would prove little.
        Assert.Null(RewindCheck.Of(() => Keep.Start().Stage, tape));
        Assert.Contains("by frame 60: Counter Counting.Seen", RewindCheck.Of(Counted, tape));
    }

    /// <summary>
    /// Plays 4 bursts of 10 frames, 40 in all. The same seed gives the same keys, which lets two
    /// games receive equal input. Left is masked out after the first burst, so that he tends to the
    /// right and into the level.
    /// </summary>
    private static void Mash(Stage stage, int seed)
    {
        var dice = new RandomSource(seed);
        for (var burst = 0; burst < 4; burst++)
        {
            var keys = (Keys)dice.Range(0, (int)Keys.Weapon) & ~(burst > 0 ? Keys.Left : Keys.None);
            for (var frame = 0; frame < 10; frame++)
                stage.Play(keys);
        }
    }

    /// <summary>
    /// Compares nodes by path, place, visibility and velocity, in the stage's own order. A node
    /// without a body has a null velocity, so gaining or losing a body shows as well.
    /// </summary>
    private static List<(string, Matrix3x2, bool, Vector2?)> Fingerprint(Stage stage) =>
        [.. stage.Nodes.Select(node => (node.Path, node.ToWorld, node.IsShown, node.Find<RigidBody>()?.Velocity))];

    // Said to be shared, so that the rewinder leaves it alone, although it changes in play.
    private sealed class SharedCount : IShared
    {
        public int Frames;
    }

    private sealed class Counting : Component
    {
        public required SharedCount Count;
        public int Seen;

        /// <summary>
        /// Frames is not wound back, so when frames are played again it goes on from its higher
        /// value and Seen differs from the first time. That is the field the check must name.
        /// </summary>
        protected override void OnStep() => Seen = ++Count.Frames;
    }
}
