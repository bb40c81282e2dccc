namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure devices/stone.</summary>
public static class StoneAnimation
{
    public const string RollingRight = "RollingStone";
    public const string RollingLeft = "RollingStoneB";
}
