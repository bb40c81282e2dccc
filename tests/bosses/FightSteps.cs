using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>What the bosses' tests do in a fight.</summary>
public static class FightSteps
{
    public static T One<T>(this TestGame game) => game.All<T>().Single();

    /// <summary>The share of the boss's life bar that is still red.</summary>
    public static float Bar(this TestGame game) => game.Hud.LifeBoss.Get<LifeBoss>().RedBar.LocalScale.X;

    public static HitPart[] WeakPoints(this TestGame game) => [.. game.All<HitPart>().Where(part => part is not MonsterBody)];

    /// <summary>Lets a test watch the boss at leisure.</summary>
    public static TestGame Unhurtable(this TestGame game, bool isUnhurtable = true)
    {
        game.One<PlayerBody>().Node.Active = !isUnhurtable;
        return game;
    }

    /// <summary>Runs for a while, and lists every such component that appears with the second at which it did.</summary>
    public static List<(float Time, T Found)> Watch<T>(this TestGame game, float seconds)
    {
        var known = game.All<T>().ToHashSet();
        List<(float, T)> seen = [];
        for (var frame = 1; frame <= seconds * Clock.FramesPerSecond; frame++)
            seen.AddRange(game.RunFrames(1).All<T>().Where(known.Add).Select(found => (frame * Clock.Step, found)));
        return seen;
    }

    /// <summary>Holds a weapon against a hit part for a number of frames.</summary>
    public static TestGame Strike(this TestGame game, HitPart part, int frames = 1)
    {
        var blade = game.Stage.Create(nameof(Player.ColliderAttack), part.Node.Get<Collider>().Bounds.Center);
        blade.WithHitBox(Tags.PlayerAttack, 1, 1);
        game.RunFrames(frames);
        blade.Active = false;
        return game;
    }

    /// <summary>Takes the last life point of the form that is fighting.</summary>
    public static TestGame Beat(this TestGame game)
    {
        var part = game.WeakPoints().Single();
        part.Life = part is BodyGiantBeetle or BodyWitcher or BodyWarriorBoss ? MoltingBoss.HalfLife + 1 : 1;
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
        var rewinder = new Rewinder(game.Unhurtable(false).Stage);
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
