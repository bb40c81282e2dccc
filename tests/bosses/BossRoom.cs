using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>Where a boss is fought: its level, and what the parts of its room are called in the map.</summary>
/// <param name="Threshold">The zone that wakes it.</param>
/// <param name="WayOut">The last boss has none.</param>
public sealed record BossRoom(string Scene, string Threshold, string WayIn, string? WayOut)
{
    /// <summary>By the boss's name in its map.</summary>
    public static IReadOnlyDictionary<string, BossRoom> All { get; } = new Dictionary<string, BossRoom>
    {
        ["golem"] = new("Level_A_006", "golemRoom", "golemIn", "golemOut"),
        ["snake"] = new("Level_A_008", "snakeRoom", "snakeIn", "snakeOut"),
        ["beetle"] = new(SceneNames.BossA, "arena", "entrance", "exitDoor"),
        ["goat"] = new("Level_B_005", "goatRoom", "goatIn", "goatOut"),
        ["witch"] = new(SceneNames.BossB, "arena", "entrance", "exitDoor"),
        ["demons"] = new("Level_C_005", "demonsRoom", "demonsIn", "demonsOut"),
        ["armor"] = new("Level_C_007", "armorRoom", "armorIn", "armorOut"),
        ["vorun"] = new("BossC", "hall", "gate", null),
    };

    /// <summary>Opens the level from the save of a player who has come that far, with the hero in the room's doorway.</summary>
    public static TestGame Open(string boss, int seed = 1)
    {
        var room = All[boss];
        var game = new TestGame(new(GameCatalog.Instance) { Seed = seed, Settings = Edition.Touch });
        Campaign.WriteSave(game.Stage, room.Scene);
        game.Stage.Open(room.Scene);
        if (game.RunFrames(1).Map.Find("checkpoint2") is { } checkPoint)
        {
            game.Hero.Node.Position = checkPoint.Position;
            game.RunUntil(() => game.Stage.Preferences.GetInt(PrefKeys.CheckPoint) == 2);
        }

        return ToDoorway(game, boss);
    }

    /// <summary>Opens the level and walks in until the boss wakes.</summary>
    public static TestGame Enter(string boss, int seed = 1) => WalkIn(Open(boss, seed), boss);

    public static TestGame ToDoorway(TestGame game, string boss)
    {
        game.Hero.Node.Position = game.Map[All[boss].WayIn].Position + new Vector2(0, HeroTemplates.HalfHeight);
        game.Camera.CutToHero();
        return game.RunFrames(2);
    }

    public static TestGame WalkIn(TestGame game, string boss)
    {
        game.Hold(Control.Right).RunUntil(() => game.Map[boss].Active);
        return game.Release(Control.Right);
    }
}
