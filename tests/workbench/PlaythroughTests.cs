using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Every level is cleared with all that it hides, from the start and after a death at each checkpoint.</summary>
public abstract class PlaythroughTests
{
    /// <param name="half">0 for the first level and every other one after it, 1 for the others.</param>
    protected static TheoryData<string> ScenesOf(World world, int half) =>
        [.. Route.Scenes.Where(scene => Worlds.Of(scene) == world).Where((_, index) => index % 2 == half)];

    /// <summary>The dice that every level is cleared under. The first one's plans guide the others.</summary>
    public static readonly int[] Seeds = [1, 2, 3];

    protected static void Prove(string scene)
    {
        foreach (var seed in Seeds)
        {
            var playthrough = Playthrough.Of(scene, seed);
            Clear(playthrough, playthrough.Plan, seed, deaths: 0);
            Assert.Equal(scene.StartsWith("Level_", StringComparison.Ordinal) ? 2 : 0, playthrough.CheckPoints);
            for (var checkPoint = 1; checkPoint <= playthrough.CheckPoints; checkPoint++)
                Clear(playthrough, playthrough.PlanWithRestart(checkPoint), seed, deaths: 1);
            if (FightsByKeys.BossIn(scene) is { } boss)
            {
                FightsByKeys.PausingChangesNothing(playthrough, boss);
                Assert.InRange(FightsByKeys.DeathInEachPhaseRestarts(playthrough, boss, seed), 1, 50);
            }

            if (seed != Seeds[0])
                continue;

            Assert.Empty(DeadEnds.Of(playthrough));
            Assert.DoesNotContain(LateTrials(playthrough), trial => trial.Died || trial.IsStuck);
        }
    }

    // A short form of the fairness measure: three stretches of late keys along the route, none of which may kill him or leave
    // him where the pilot finds no way on.
    private static IEnumerable<Trial> LateTrials(Playthrough playthrough)
    {
        var fairness = new Fairness(playthrough);
        return fairness.Starts(3).SelectMany(start => fairness.Try(start, [start]).Trials);
    }

    private static void Clear(Playthrough playthrough, Plan plan, int seed, int deaths)
    {
        Assert.True(plan.Failure is null, $"seed {seed}: {plan.Failure}");
        var tally = playthrough.Play(plan);
        Assert.True(tally.Shortfalls(deaths) is [], $"seed {seed}: {tally}\n{string.Join('\n', tally.Shortfalls(deaths))}");
    }

    // Two classes for each world, so that six are played side by side.
    /// <summary>Half the levels of the first world: its first and every other one after it.</summary>
    public sealed class ForestOdd : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Forest, 0);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>The other half of the first world.</summary>
    public sealed class ForestEven : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Forest, 1);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>Half the levels of the second world: its first and every other one after it.</summary>
    public sealed class MountainOdd : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Mountain, 0);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>The other half of the second world.</summary>
    public sealed class MountainEven : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Mountain, 1);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>Half the levels of the third world: its first and every other one after it.</summary>
    public sealed class FortressOdd : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Fortress, 0);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>The other half of the third world.</summary>
    public sealed class FortressEven : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Fortress, 1);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }
}
