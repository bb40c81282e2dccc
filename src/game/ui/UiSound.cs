namespace Sunmantle.Game;

/// <summary>The numbers by which the HUD and the menus are asked for their sounds.</summary>
public static class UiSound
{
    public const int Navigate = 0;
    public const int Confirm = 1;
    public const int Back = 2;
    public const int LevelCompleted = 3;
}
