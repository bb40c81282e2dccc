namespace Sunmantle.Game;

/// <summary>The states and parameters of the figures monsters/blue-orc and monsters/lizard.</summary>
public static class SwingerAnimation
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
}
