namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/air-monster.</summary>
public static class AirMonsterAnimation
{
    public const string Attack = "Attack";
}
