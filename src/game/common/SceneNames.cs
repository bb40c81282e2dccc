using System.Collections.Immutable;

namespace Sunmantle.Game;

/// <summary>The names of the scenes, and the order in which they are played.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string Intro = "CinematicScene";
    public const string Loading = "LoadingScene";
    public const string Ending = "FinalCinematic";
    public const string FirstLevel = "Level_A_001";
    public const string SecondLevel = "Level_A_002";
    public const string LiftLevel = "Level_C_002_Elevator";
    public const string BossA = "BossA";
    public const string BossB = "BossB";
    public const string BossC = "BossC";

    /// <summary>Ten levels and the boss.</summary>
    public const int LevelsPerWorld = 11;

    public static ImmutableArray<string> Levels { get; } =
    [
        FirstLevel,
        SecondLevel,
        "Level_A_003_PrimeiraCaverna",
        "Level_A_004",
        "Level_A_005_SeguirPlataforma",
        "Level_A_006",
        "Level_A_007_Projeteis",
        "Level_A_008",
        "Level_A_009_ChavesEPortas",
        "Level_A_010",
        BossA,

        "Level_B_001",
        "Level_B_002_Vertical",
        "Level_B_003",
        "Level_B_004_FallPlatforms",
        "Level_B_005",
        "Level_B_006_VariasCavernas",
        "Level_B_007",
        "Level_B_008_Labirinto",
        "Level_B_009",
        "Level_B_010",
        BossB,

        "Level_C_001",
        LiftLevel,
        "Level_C_003",
        "Level_C_004_Saws",
        "Level_C_005",
        "Level_C_006_BattleCounter",
        "Level_C_007",
        "Level_C_008_Presser",
        "Level_C_009",
        "Level_C_010",
        BossC,
    ];

    /// <summary>Every scene, in the catalog's order. A level's place here is the number that saves know it by.</summary>
    public static ImmutableArray<string> All { get; } = [Menu, .. Levels, Ending, Intro, Loading];

    /// <returns>The scene that follows in a game played straight through, or null for one outside the chain.</returns>
    public static string? After(string scene) => scene switch
    {
        Menu => Intro,
        Ending => Menu,
        _ => Levels.Contains(scene) ? All[All.IndexOf(scene) + 1] : null,
    };
}
