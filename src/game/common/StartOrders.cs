namespace Sunmantle.Game;

/// <summary>Who starts before the rest of a level; each relies on those above it.</summary>
public static class StartOrders
{
    public const int Save = -60;
    public const int Variant = -50;
    public const int LevelSetUp = -40;
    public const int Hud = -30;
    public const int Hero = -20;
    public const int CheckPoint = -10;
}
