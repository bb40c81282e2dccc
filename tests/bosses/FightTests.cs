/*
 * Checks each boss of BossRoom.All inside its own level, and some bosses for traits of their own.
 * WinningKeys supplies the tape for the tests that play a whole fight; the others enter the room
 * with a hero who mostly cannot be hurt and bring about the moment they need with Beat, Strike or
 * SecondForm. The longest test steps through a fight, and at each new phase kills the hero, checks
 * the restart and rewinds to go on. DieAndComeBack states what a restarted room must look like.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>What must hold of all eight fights, each played in its own level from the door in to the level's end.</summary>
public sealed class FightTests
{
    // Longer than any form's round of attacks.
    private const int WatchingFrames = 25 * Clock.FramesPerSecond;

    // More than the hero's own pace, less than a cut.
    private const float LongestPan = 1;

    public static TheoryData<string> Bosses => [.. BossRoom.All.Keys];

    public static IEnumerable<object[]> BossesAndSeeds =>
        from boss in BossRoom.All.Keys
        from seed in Enumerable.Range(1, 3)
        select new object[] { boss, seed };

    [Theory]
    [MemberData(nameof(BossesAndSeeds))]
    public void KeysAloneWinItAndTheWayOnIsOpen(string boss, int seed)
    {
        var (room, game) = (BossRoom.All[boss], BossRoom.Open(boss, seed));
        Assert.Equal(Player.BasePoints, game.Hero.Life);

        var (wasShutIn, view, longestPan) = (false, 0f, 0f);
        var tally = new Tally(game.Stage, WinningKeys(boss, seed), stage =>
        {
            // The tape runs on into other scenes, where this room's door and camera have no
            // meaning.
            if (stage.SceneName != room.Scene)
                return;

            // Measured before the flag and the view are updated, so the frame in which the door
            // shuts gives 0 and the next is the first compared. A camera going from 10 to 10.4
            // then counts as 0.4. The flag stays set, so the release of the camera after the fight
            // is measured too.
            longestPan = wasShutIn ? Math.Max(longestPan, Math.Abs(game.Camera.Node.X - view)) : 0;
            wasShutIn |= !IsOpen(game, room.WayIn);
            view = game.Camera.Node.X;
        });

        Assert.True(tally is { IsCleared: true, Deaths: 0, VoidFrames: [], OffScreenHits: [] }, $"{tally}");
        Assert.True(wasShutIn);
        Assert.InRange(longestPan, 0, LongestPan);
        // A room without a way out ends the game: the ending must follow, and then the menu within
        // two minutes.
        if (room.WayOut is null)
        {
            Assert.Equal(SceneNames.Ending, game.Stage.SceneName);
            game.RunUntil(() => game.Stage.SceneName == SceneNames.Menu, within: 120);
            return;
        }

        Assert.True(IsOpen(game, room.WayOut) && !game.Camera.FixedCamera && !game.Hero.CameraLimit);
        Assert.True(game.Stage.Camera!.View.Contains(game.Map["exit"].Position));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void PausingAtAnyMomentChangesNothing(string boss)
    {
        var (steady, paused) = (BossRoom.Open(boss).Stage, BossRoom.Open(boss).Stage);

        foreach (var keys in WinningKeys(boss, seed: 1))
        {
            steady.Play(keys);
            paused.Play(keys);
            // Once the fight has led out of the level there is nothing left to compare.
            if (steady.SceneName != BossRoom.All[boss].Scene)
                break;

            paused.Clock.Scale = 0;
            paused.RunFrame();
            // Takes the steady game's scale instead of 1, so that a scale the game itself has set
            // outlasts the pause.
            paused.Clock.Scale = steady.Clock.Scale;
            Assert.True(Positions(steady).SequenceEqual(Positions(paused)), $"They differ in frame {steady.Clock.Frame}.");
        }

        static IEnumerable<Vector2> Positions(Stage stage) => stage.Physics.Colliders.Select(collider => collider.Node.Position);
    }

    // The hero watches each form for a whole round and then strikes it down. Whenever he sees something new, he also dies.
    [Theory]
    [MemberData(nameof(Bosses))]
    public void ADeathInAnyPhaseRestartsItFromScratch(string boss)
    {
        var game = BossRoom.Enter(boss).Unhurtable();
        var rewinder = new Rewinder(game.Stage);
        HashSet<string> phases = [];

        // Each round watches a full cycle of attacks and then strikes down every weak point there
        // is. A boss that changes form still has some bar left after the first, so another round
        // follows for the second.
        do
        {
            for (var frame = 0; frame < WatchingFrames; frame++)
                DieIfThisIsNew();

            foreach (var part in game.WeakPoints())
                StrikeDown(part);
        }
        while (game.Bar() > 0);

        // The last boss's fall leads to the ending even if the hero falls with it.
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond && BossRoom.All[boss].WayOut is not null; frame++)
            DieIfThisIsNew();

        // Fewer than six phases would mean that the fight was hardly seen, and more than a hundred
        // that the description of a phase changes too easily.
        Assert.InRange(phases.Count, 6, 100);

        void StrikeDown(HitPart part)
        {
            var form = part.Node.GetInParents<BossController>();
            for (var frame = 0; !form.Death; frame++)
            {
                // Limits the number of strikes, not of frames: each pass runs one frame for the
                // strike and, while the bar shows red, another to look for a new phase.
                Assert.True(frame < 2 * WatchingFrames, $"{form} cannot be beaten.");
                game.Strike(part);
                if (game.Bar() > 0)
                    DieIfThisIsNew();
            }
        }

        void DieIfThisIsNew()
        {
            // The set grows just when a description is new, so comparing its size before and after
            // is enough.
            var count = phases.Count;
            phases.UnionWith(PhasesOf(game.RunFrames(1)));
            if (phases.Count == count)
                return;

            // The death is a side trip: returning to the mark lets the watched fight go on as if
            // he had lived, while the set of phases, held by the test, keeps what was seen.
            var alive = rewinder.Mark();
            DieAndComeBack(game, boss);
            rewinder.ReturnTo(alive);
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ItKillsAHeroWhoDoesNothing(string boss)
    {
        var game = BossRoom.Enter(boss);
        game.RunUntil(() => game.Hero.IsDead, within: 90);
    }

    [Theory]
    [InlineData("beetle", 9 / 20f)]
    [InlineData("witch", 9 / 20f)]
    [InlineData("vorun", 19 / 20f)]
    public void ABeatenFirstFormCallsOneFlashAndHandsOnTheBar(string boss, float barAfterOneHit)
    {
        var game = BossRoom.Enter(boss).Unhurtable().Run(3.5f);
        var first = game.One<BossController>();

        // Seven seconds leave room for a second flash, which Assert.Single would reject.
        var flash = Assert.Single(game.Beat().Watch<TransformationEffect>(7));

        Assert.Equal(1, flash.Time, 0.06f);
        Assert.NotSame(first, game.One<BossController>());
        // One hit takes a twentieth. The beetle's and the witch's second forms thus start from a
        // half-full bar, 10/20, and Vorun's from a full one.
        Assert.Equal(barAfterOneHit, game.Strike(game.WeakPoints().Single()).Bar(), 3);
    }

    [Theory]
    [InlineData("beetle")]
    [InlineData("witch")]
    [InlineData("vorun")]
    public void NothingHurtsTheHeroWhileAChangeOfFormHoldsHim(string boss)
    {
        var game = BossRoom.Enter(boss).Unhurtable().Run(3.5f).Beat();
        game.Hero.Node.X = game.One<BossController>().Node.X;
        game.RunUntil(() => game.All<TransformationEffect>().Length > 0);
        game.Stage.Spawn(Shots.AcidBall, game.Hero.Node.Position - new Vector2(9, 0));

        // He becomes hurtable once the flash is there, with the acid ball already beside him, so
        // any harm must come from the change of form itself.
        game.Unhurtable(false).RunUntil(() => game.All<TransformationEffect>().Length == 0);

        Assert.Equal(Player.BasePoints, game.Hero.Life);
    }

    [Theory]
    [InlineData("demons", "demon", false)]
    [InlineData("vorun", "warrior", false)]
    [InlineData("vorun", "final", true)]
    public void TheDemonsAndVorunTakeTheirHitsInSilence(string boss, string voice, bool secondForm)
    {
        var game = BossRoom.Enter(boss).Unhurtable().Run(1);
        if (secondForm)
            game.SecondForm<FinalBossUltra>();
        var part = game.WeakPoints()[0];
        var life = part.Life;

        game.Strike(part);

        // Makes sure that the hit landed, as silence after a miss would prove nothing.
        Assert.True(part.Life < life);
        Assert.DoesNotContain(Enumerable.Range(1, 3), cry => game.Stage.Audio.IsPlaying($"bosses/{voice}-{cry}"));
    }

    // The armor in its opening wait; the warrior and the final form beaten.
    [Theory]
    [InlineData("armor", false, "Idle")]
    [InlineData("vorun", false, "Death")]
    [InlineData("vorun", true, "Idle")]
    public void APoseThatIsPlayedAgainInEveryFrameHoldsItsFirstPicture(string boss, bool secondForm, string pose)
    {
        var game = BossRoom.Enter(boss).Unhurtable();
        if (secondForm)
            game.SecondForm<FinalBossUltra>();
        // Beats whichever form is present: the warrior, or the final form if the step above has
        // brought it out.
        if (boss == "vorun")
            game.Beat();

        var form = game.Run(0.5f).All<BossController>().Last();

        Assert.Equal(pose, form.Anim.ShownState);
        // A pose restarted in every frame never gets past about one step of its animation, whereas
        // one left to run would be near half a second by now.
        Assert.InRange(form.Anim.Moment.Time, 0, 1.5f * Clock.Step);
    }

    [Theory]
    [InlineData("golem")]
    [InlineData("snake")]
    public void TheBeamHurtsAndAPlainJumpNeedsNoFineTiming(string boss)
    {
        var game = BossRoom.Enter(boss).Unhurtable();
        var beam = game.Map[boss].Tree().Single(node => node.Name == "LaserGolen");
        game.RunUntil(() => beam.Active, within: 15);

        // Of 70 starting frames, the longest unbroken run of safe ones must last between 0.25 and
        // 0.7 seconds.
        Assert.InRange(game.TimeToDodge(70, () => game.Hold(Control.Up), () => !beam.Active), 0.25f, 0.7f);
    }

    [Theory]
    [InlineData("golem")]
    [InlineData("snake")]
    public void StarsCircleItsHeadOnlyWhileItIsTired(string boss)
    {
        var game = BossRoom.Enter(boss).Unhurtable().RunFrames(2);
        var daze = game.One<StarsDamage>();
        List<Vector2> places = [];

        for (var frame = 0; frame < 2 * WatchingFrames; frame++)
        {
            if (!game.RunFrames(1).One<StarsDamage>().Node.IsShown)
                continue;

            Assert.True(game.One<BossController>() is EvilGolen { IsTired: true } or EvilSnake { Tired: true });
            // Absolute values fold the circle into one quarter, so a star at (-0.55, 0.2) counts
            // as (0.55, 0.2) and the largest values give the half-width and half-height of the
            // path.
            places.AddRange(daze.Stars.Select(star => Vector2.Abs(star.LocalPosition)));
        }

        Assert.InRange(places.Max(place => place.X), 0.5f, 0.6f);
        Assert.InRange(places.Max(place => place.Y), 0.05f, 0.4f);
        // Waits for the stars to show again, so that the beating that follows has something to
        // clear away.
        game.RunUntil(() => daze.Node.IsShown, within: 20);
        Assert.False(game.Beat().RunFrames(1).One<StarsDamage>().Node.IsShown);
    }

    private static bool IsOpen(TestGame game, string door) => game.Map[door].Get<MetalDoor>().Opened;

    private static IEnumerable<Keys> WinningKeys(string boss, int seed)
    {
        var room = BossRoom.All[boss];
        var route = new Route($"go {room.Threshold}\nfight\n{(room.WayOut is null ? "" : "go exit")}");
        // Seeds other than 1 are guided by the plan of seed 1. A plan that failed stops the test
        // here with its reason, before any key is replayed.
        var plan = new Playthrough(() => BossRoom.Open(boss, seed).Stage, route)
        {
            Cache = Playthrough.CacheOf(boss, seed),
            Guide = seed == 1 ? null : Playthrough.CacheOf(boss, 1),
        }.Plan;
        Assert.True(plan.Failure is null, plan.Failure);
        return plan.Tape;
    }

    /// <summary>
    /// Each string counts as a phase of its own, so a new pose, a death, a stage of the flash or a
    /// change in whether the hero is held is enough to make one.
    /// </summary>
    private static IEnumerable<string> PhasesOf(TestGame game) =>
    [
        .. game.All<BossController>().Select(form => $"{form.Node.Name} {form.Anim.ShownState} {form.Death}"),
        .. game.All<TransformationEffect>().Select(flash => $"flash {game.Hero.InMercant} {flash.Instantiated}"),
        $"held {game.Hero.Talking}",
    ];

    private static void DieAndComeBack(TestGame game, string boss)
    {
        var room = BossRoom.All[boss];
        game.Hero.Life = 0;

        // Doors that a checkpoint remembers as open take a second to open again.
        game.RunUntilNextScene().Run(1.5f);

        Assert.Equal((room.Scene, Player.BasePoints), (game.Stage.SceneName, game.Hero.Life));
        Assert.True(IsOpen(game, room.WayIn) && (room.WayOut is null || !IsOpen(game, room.WayOut)));
        Assert.False(game.Map[boss].Active || game.Hud.LifeBoss.Active || game.Camera.FixedCamera || game.Camera.DefeatBoss);
        // Walks back in to show that the fight can begin again, with a full bar.
        Assert.Equal(1, BossRoom.WalkIn(BossRoom.ToDoorway(game, boss), boss).RunFrames(2).Bar());
    }
}
