using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>A map of content/levels/arenas, played as the level that ends with it and from that level's save.</summary>
public static class BossRoom
{
    private static readonly Dictionary<string, string> Levels = new()
    {
        ["golem"] = "Level_A_006",
        ["snake"] = "Level_A_008",
        ["goat"] = "Level_B_005",
        ["demons"] = "Level_C_005",
        ["armor"] = "Level_C_007",
    };

    public static TestGame Open(string boss, int seed = 1)
    {
        var file = Path.Combine(Route.Repository, "content", "levels", "arenas", $"{boss}.tmx");
        var level = LevelScene.From(TmxReader.Read(file, File.ReadAllText(file)), Levels[boss]);
        var game = new TestGame(new(GameCatalog.With(level)) { Seed = seed, Settings = Edition.Touch });
        Campaign.WriteSave(game.Stage, level.Name);
        game.Stage.Open(level);
        return game;
    }

    /// <summary>Walks in until the boss wakes.</summary>
    public static TestGame Enter(string boss, int seed = 1)
    {
        var game = Open(boss, seed);
        game.Hold(Control.Right).RunUntil(() => game.Map[boss].Active);
        return game.Release(Control.Right);
    }

    /// <summary>Lets a test watch the boss at leisure.</summary>
    public static TestGame Unhurtable(this TestGame game)
    {
        game.All<PlayerBody>().Single().Node.Active = false;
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
        var blade = game.Stage.Create("Blade", part.Node.Get<Collider>().Bounds.Center).WithHitBox(Tags.PlayerAttack, 1, 1);
        game.RunFrames(frames);
        blade.Active = false;
        return game;
    }
}
