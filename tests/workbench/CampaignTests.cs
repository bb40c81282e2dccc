using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>What must hold of the levels taken together.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void ArrowsReachTheLookout()
    {
        var setup = new StageSetup(GameCatalog.Instance);
        Stage Open() => new Rehearsal(setup, "Level_A_001", Variant.Touch, (stage, _) => Campaign.WriteSave(stage, "BossC")).Stage;
        var plan = new Pilot(Open()).Plan(new Route("lookout", "weapon bow\nclimb 13 16").Lines.SkipLast(1));
        var game = Open();

        foreach (var keys in plan.Tape.Concat(Enumerable.Repeat(Keys.Left, 90)))
            game.Play(keys);

        Assert.True(game.Hero is { Win: true, NArrow: < 10 } && game.LevelCamera.FixedCamera, plan.Failure);
    }
}
