/*
 * Checks the campaign as a whole: one continuous game from intro to ending, the coverage of
 * behaviours and dialogues over the levels, and a hidden goal that needs a later weapon. The last
 * test plans keys in one stage and plays them in a second one opened the same way.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>What must hold of the levels taken together.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void OneUnbrokenGameGoesFromTheIntroToTheEndingAndFindsEverything() => Assert.Null(new WholeGame(1, _ => { }).Play());

    [Fact]
    public void EveryBehaviourAndDialogueIsMetInSomeLevel()
    {
        var levels = SceneNames.Levels.Select(scene => TestGame.Open(scene)).ToList();
        var placed = levels.SelectMany(level => level.Map.Placed).Select(placed => placed.Entry.Class);
        var talks = levels.SelectMany(level => level.All<Prisioner>()).Select(prisoner => prisoner.IDTalk);

        Assert.Empty(MapClasses.All.Keys.Except(placed));
        // The dialogue numbers run from -1 to 8 without a gap.
        Assert.Equal(Enumerable.Range(-1, 10), talks.Distinct().Order());
    }

    [Fact]
    public void ArrowsReachTheLookout()
    {
        var setup = new StageSetup(GameCatalog.Instance);
        Stage Open() =>
            new Rehearsal(setup, "Level_A_001", Variant.Touch, (stage, _) => Campaign.WriteSave(stage, "BossC")).Stage;
        // Route adds a closing "finish" line, which is dropped here because the plan stops at the
        // lookout, not at the exit.
        var plan = new Pilot(Open()).Plan(new Route("weapon bow\nclimb 13 16").Lines.SkipLast(1));
        var game = Open();

        foreach (var keys in plan.Tape.Concat(Enumerable.Repeat(Keys.Left, 90)))
            game.Play(keys);

        Assert.True(game.Hero is { Win: true, NArrow: < 10 } && game.LevelCamera.FixedCamera, plan.Failure);
    }
}
