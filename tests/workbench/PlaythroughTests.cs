using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Every shipped route clears its level, from the start and after a death at each checkpoint.</summary>
public sealed class PlaythroughTests
{
    public static TheoryData<string> Scenes => [.. Route.Scenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheRouteClearsTheLevel(string scene)
    {
        var playthrough = Playthrough.Of(scene);
        Assert.Equal(0, Clear(playthrough.Plan).Deaths);
        for (var checkPoint = 1; checkPoint <= playthrough.CheckPoints; checkPoint++)
            Clear(playthrough.PlanWithRestart(checkPoint));

        Tally Clear(Plan plan)
        {
            Assert.True(plan.Failure is null, plan.Failure);
            var tally = playthrough.Play(plan);
            Assert.True(tally is { IsCleared: true, VoidFrames: [] }, $"{tally}");
            return tally;
        }
    }
}
