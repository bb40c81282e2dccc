namespace Sunmantle.Game;

/// <summary>The states and parameters of the figures devices/flame and in the order of the flames' colours.</summary>
public static class FlameAnimation
{
    public const string Purple = "PurpleFlame";
    public const string Orange = "NormalFlame";
    public const string Red = "FlameRed";
}
