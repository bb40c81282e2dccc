namespace Sunmantle.Game;

/// <summary>The children of the HUD that more than one behaviour shows, hides or points at.</summary>
public static class HudNames
{
    public const string LeftButton = "LeftArrow";
    public const string RightButton = "RightArrow";
    public const string JumpButton = "JumpBtn";
    public const string AttackButton = "AttackBtn";
    public const string SpellButton = "ShootBtn";
    public const string GoldenButton = "GoldenBtn";
    public const string PauseButton = "BtnPause";

    /// <summary>The coin counter, which the touch menu has too.</summary>
    public const string Coins = "Coins";

    /// <summary>The on-screen buttons that drive the hero.</summary>
    public static IReadOnlyList<string> HeroButtons { get; } =
        [LeftButton, RightButton, JumpButton, AttackButton, SpellButton, GoldenButton];
}
