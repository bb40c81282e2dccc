using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Steps through the levels of the beetle and the witch, whose bosses have two forms.</summary>
public static class BossLevel
{
    /// <summary>Opens the level and puts the hero on the spot that wakes its boss.</summary>
    public static TestGame Enter(string scene, int seed = 1)
    {
        var game = new TestGame(new(GameCatalog.Instance) { Seed = seed, Settings = Edition.Touch });
        Campaign.WriteSave(game.Stage, scene);
        game.Stage.Open(scene);
        game.Hero.Node.Position = game.Map["entrance"].Position with { X = game.Map["arena"].X } + new Vector2(0, 2);
        game.RunUntil(() => game.One<MoltingBoss>().Node.Active);
        return game.RunFrames(1);
    }

    public static T One<T>(this TestGame game) => game.All<T>().Single();

    /// <summary>Takes the last life point of the form that is fighting.</summary>
    public static TestGame Beat(this TestGame game)
    {
        var part = game.All<HitPart>().Single(part => part is not MonsterBody);
        part.Life = part.Node.FindInParents<MoltingBoss>() is null ? 1 : MoltingBoss.HalfLife + 1;
        return game.Strike(part).RunFrames(1);
    }

    /// <summary>Beats the first form and waits until the second has appeared.</summary>
    public static T SecondForm<T>(this TestGame game)
    {
        game.Beat().RunUntil(() => game.All<T>().Length > 0);
        return game.RunFrames(1).One<T>();
    }

    /// <summary>From now on, counts the moments at which a dodge could begin and leave the hero unhurt.</summary>
    /// <param name="frames">How many frames to try, one after the other.</param>
    /// <returns>The longest run of them, in seconds.</returns>
    public static float TimeToDodge(this TestGame game, int frames, Action dodge, Func<bool> isOver)
    {
        game.One<PlayerBody>().Node.Active = true;
        var rewinder = new Rewinder(game.Stage);
        var start = rewinder.Mark();
        game.RunUntil(isOver);
        Assert.True(game.Hero.Life < Player.BasePoints, "The attack misses a hero who stands still.");

        var (run, longest) = (0, 0);
        for (var wait = 0; wait < frames; wait++)
        {
            rewinder.ReturnTo(start);
            game.RunFrames(wait);
            dodge();
            game.RunUntil(isOver);
            run = game.Hero.Life == Player.BasePoints ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest * Clock.Step;
    }
}
