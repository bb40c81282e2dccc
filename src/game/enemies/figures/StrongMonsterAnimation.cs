namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/strong-monster.</summary>
public static class StrongMonsterAnimation
{
    public const string Walk = "Walk";
}
