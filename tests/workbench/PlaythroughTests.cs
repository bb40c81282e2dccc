using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Every level is cleared with all that it hides, from the start and after a death at each checkpoint.</summary>
public abstract class PlaythroughTests
{
    protected static TheoryData<string> ScenesOf(World world) => [.. Route.Scenes.Where(scene => Worlds.Of(scene) == world)];

    protected static void Prove(string scene)
    {
        var playthrough = Playthrough.Of(scene);
        var isRegular = scene.StartsWith("Level_", StringComparison.Ordinal);
        Clear(playthrough, playthrough.Plan, deaths: 0);
        Assert.Equal(isRegular ? 2 : 0, playthrough.CheckPoints);
        Assert.Empty(DeadEnds.Of(playthrough));
        for (var checkPoint = 1; checkPoint <= playthrough.CheckPoints; checkPoint++)
            Clear(playthrough, playthrough.PlanWithRestart(checkPoint), deaths: 1);
    }

    private static void Clear(Playthrough playthrough, Plan plan, int deaths)
    {
        Assert.True(plan.Failure is null, plan.Failure);
        var tally = playthrough.Play(plan);
        Assert.True(tally.Shortfalls(deaths) is [], $"{tally}\n{string.Join('\n', tally.Shortfalls(deaths))}");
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
