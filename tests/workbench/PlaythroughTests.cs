using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Every level is cleared with all that it hides, from the start and after a death at each checkpoint.</summary>
public abstract class PlaythroughTests
{
    protected static TheoryData<string> ScenesOf(World world) => [.. Route.Scenes.Where(scene => Worlds.Of(scene) == world)];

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
            if (seed != Seeds[0])
                continue;

            Assert.Empty(DeadEnds.Of(playthrough));
            Assert.DoesNotContain(LateTrials(playthrough), trial => trial.Died);
        }
    }

    // A short form of the fairness measure: three stretches of late keys along the route, none of which may kill him.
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

    // A class for each world, so that the three are played side by side.
    /// <summary>The first world's levels.</summary>
    public sealed class Forest : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Forest);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>The second world's levels.</summary>
    public sealed class Mountain : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Mountain);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }

    /// <summary>The third world's levels.</summary>
    public sealed class Fortress : PlaythroughTests
    {
        public static TheoryData<string> Scenes => ScenesOf(World.Fortress);

        [Theory]
        [MemberData(nameof(Scenes))]
        public void TheRouteClearsTheLevel(string scene) => Prove(scene);
    }
}
