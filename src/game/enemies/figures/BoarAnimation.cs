namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/boar.</summary>
public static class BoarAnimation
{
    public const string Attack = "Attack";
}
