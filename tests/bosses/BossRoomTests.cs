/*
 * Plays the fights in a boss room opened on its own, for five bosses. Fight has a plan of keys
 * worked out for a boss and seed, and the tests replay that tape on freshly opened rooms and
 * compare what results. Two tests need no tape: one leaves the hero idle until he dies, the other
 * rewinds a single game to try many moments for a jump.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The fights that end regular levels, from the door in to the door out.</summary>
public sealed class BossRoomTests
{
    public static TheoryData<string> Bosses => ["golem", "snake", "goat", "demons", "armor"];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void TheFightIsWonByKeysAloneAndTheWayOnIsOpen(string boss)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            var plan = Fight(boss, seed).Plan;
            Assert.True(plan.Failure is null, plan.Failure);

            var game = BossRoom.Open(boss, seed);
            var wasShutIn = false;
            // The flag latches: one frame with a fixed camera and the way in closed is enough,
            // since both are undone again by the end of the tape.
            var tally = new Tally(game.Stage, plan.Tape, _ => wasShutIn |= game.Camera.FixedCamera && !IsOpen(game, $"{boss}In"));
            Assert.True(tally is { IsCleared: true, Deaths: 0, VoidFrames: [] }, $"{tally}");
            Assert.True(wasShutIn && IsOpen(game, $"{boss}Out"));
            Assert.False(game.Camera.FixedCamera);

            // Only the armor leaves its empty bar on the screen.
            Assert.Equal(boss == "armor", game.Hud.LifeBoss.Active);
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void PausingAtAnyMomentChangesNothing(string boss)
    {
        var (steady, paused) = (BossRoom.Open(boss), BossRoom.Open(boss));
        foreach (var (frame, keys) in Fight(boss, 1).Plan.Tape.Index())
        {
            steady.Stage.Play(keys);
            paused.Stage.Play(keys);
            if (frame % 7 != 0)
                continue;

            paused.Stage.Clock.Scale = 0;
            // The three frames run at scale 0 before the scale returns to 1, so the paused game
            // has run more frames than the steady one but must show the same positions.
            paused.RunFrames(3).Stage.Clock.Scale = 1;
            Assert.Equal(Positions(steady), Positions(paused));
        }

        static Vector2[] Positions(TestGame game) => [.. game.All<Collider>().Select(collider => collider.Node.Position)];
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void AnIdleHeroIsKilledAndFindsTheRoomAsItWas(string boss)
    {
        var game = BossRoom.Enter(boss);
        game.RunUntil(() => game.Hero.IsDead, within: 60);
        game.RunUntilNextScene().Run(1);
        Assert.True(IsOpen(game, $"{boss}In"));
        Assert.False(game.Map[boss].Active || IsOpen(game, $"{boss}Out") || game.Camera.FixedCamera || game.Hud.LifeBoss.Active);
    }

    [Theory]
    [InlineData("golem")]
    [InlineData("snake")]
    public void TheBeamHurtsAndAPlainJumpNeedsNoFineTiming(string boss)
    {
        var game = BossRoom.Enter(boss).Unhurtable();
        var beam = game.Map[boss].Tree().Single(node => node.Name == "LaserGolen");
        game.RunUntil(() => beam.Active, within: 15);
        // The hero becomes hurtable before the mark is taken, so each return to it starts with a
        // hero the beam can hurt.
        game.All<PlayerBody>().Single().Node.Active = true;
        var rewinder = new Rewinder(game.Stage);
        var warning = rewinder.Mark();

        // Counts the delays from 0 to 69 frames after which a jump leaves him unhurt. Fewer than
        // 15 would ask for fine timing, and more than 40 would mean a beam that hardly threatens.
        Assert.InRange(Enumerable.Range(0, 70).Count(IsSafeToJumpAfter), 15, 40);

        bool IsSafeToJumpAfter(int frames)
        {
            rewinder.ReturnTo(warning);
            game.RunFrames(frames).Hold(Control.Up).RunUntil(() => !beam.Active);
            return game.Hero.Life == Player.BasePoints;
        }
    }

    private static bool IsOpen(TestGame game, string door) => game.Map[door].Get<MetalDoor>().Opened;

    private static Playthrough Fight(string boss, int seed) =>
        new(() => BossRoom.Open(boss, seed).Stage, new(boss, $"go {boss}Room\nfight\ngo Exit"))
        {
            Cache = Path.Combine(Route.Repository, "artifacts", "plans", $"{boss}-room-{seed}"),
        };
}
