namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/bat.</summary>
public static class BatAnimation
{
    public const string Attack = "Anim";
}
