/*
 * Takes both two-form boss levels through a whole win, pauses, deaths and the change of form. The
 * first two tests replay a tape of keys that Playthrough has planned for a scene and seed. The
 * other two start at the woken boss with BossLevel.Enter and force the events by setting life
 * points or landing the last blow. IsOpen reads the doors that show how a fight stands.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The levels of the beetle and the witch, from the first step to the exit, and their changes of form.</summary>
public sealed class BossLevelTests
{
    public static TheoryData<string> Scenes => [SceneNames.BossA, SceneNames.BossB];

    // The first seed is played with every other route.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheFightIsWonByKeysAloneWhateverTheDice(string scene)
    {
        for (var seed = 2; seed <= 3; seed++)
        {
            var playthrough = Playthrough.Of(scene, seed);
            // The plan's own failure text serves as the message, so a route that wasn't found says
            // why.
            Assert.True(playthrough.Plan.Failure is null, playthrough.Plan.Failure);

            var stage = playthrough.Open();
            // The tally plays the tape on this stage, so the checks on doors and camera below see
            // the end of the level.
            var tally = new Tally(stage, playthrough.Plan.Tape);
            Assert.True(tally is { IsCleared: true, Deaths: 0, VoidFrames: [] }, $"{tally}");
            Assert.True(!IsOpen(stage, "entrance") && IsOpen(stage, "exitDoor") && stage.LevelCamera.DefeatBoss);
            Assert.True(stage.Camera!.View.Contains(LevelMap.On(stage)["exit"].Position));
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void PausingAtAnyMomentChangesNothing(string scene)
    {
        var playthrough = Playthrough.Of(scene, seed: 2);
        // Two stages from the same plan get the same keys, so a difference between them can come
        // from the pauses alone.
        var (steady, paused) = (playthrough.Open(), playthrough.Open());
        foreach (var keys in playthrough.Plan.Tape)
        {
            steady.Play(keys);
            paused.Play(keys);
            paused.Clock.Scale = 0;
            paused.RunFrame();
            // Taken from the steady stage and not set to 1, since the game may itself have changed
            // the scale at this moment.
            paused.Clock.Scale = steady.Clock.Scale;
            Assert.Equal(Positions(steady), Positions(paused));
        }

        static Vector2[] Positions(Stage stage) => [.. stage.Physics.Colliders.Select(collider => collider.Node.Position)];
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ADeathAtAnyPointOfTheFightRestartsItFromScratch(string scene)
    {
        // In the entrance, the first form, the blinking, the white-out, the second form's entrance and its round.
        for (var second = 0; second < 16; second++)
        {
            // The number is both the seed and the moment of death. Up to 2 the hero dies that many
            // seconds into the first form. From 3 on, that form is beaten at 3 seconds and the
            // rest runs after it: 10 means 7 seconds after the blow.
            var game = BossLevel.Enter(scene, seed: second).Unhurtable().Run(Math.Min(second, 3));
            if (second >= 3)
                game.Beat().Run(second - 3);
            // Set directly, because hits can't kill a hero who has been made unhurtable.
            game.Hero.Life = 0;
            game.RunUntilNextScene().Run(1);

            Assert.True(IsOpen(game.Stage, "entrance") && !IsOpen(game.Stage, "exitDoor"));
            Assert.False(game.One<BossController>().Node.Active || game.Hud.LifeBoss.Active || game.Camera.DefeatBoss);
            // Walking two units shows that the hero obeys the keys again after the restart.
            game.WalkTo(game.Hero.Node.X + 2);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ABeatenFirstFormCallsOneFlashAndHandsOnTheDoorAndHalfTheBar(string scene)
    {
        var game = BossLevel.Enter(scene).Unhurtable().Run(3.5f).Beat();
        // Single also fails on a second flash within the seven seconds.
        var flash = Assert.Single(game.Watch<TransformationEffect>(7));
        Assert.Equal(1, flash.Time, 0.06f);
        // With exactMatch off, types derived from MoltingBoss are refused as well.
        Assert.IsNotType<MoltingBoss>(game.One<BossController>(), exactMatch: false);
        Assert.Same(game.Map["exitDoor"], game.One<IDoorKeeper>().DoorToOpen.Node);

        game.Strike(game.All<HitPart>().Single(part => part is not MonsterBody));
        // The second form starts with half the bar, 10 of 20 parts, and the strike has just taken
        // one.
        Assert.Equal(9 / 20f, game.Hud.LifeBoss.Get<LifeBoss>().RedBar.LocalScale.X, 3);
    }

    private static bool IsOpen(Stage stage, string door) => LevelMap.On(stage)[door].Get<MetalDoor>().Opened;
}
