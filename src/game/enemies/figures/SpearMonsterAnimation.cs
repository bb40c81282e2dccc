namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/spear-monster.</summary>
public static class SpearMonsterAnimation
{
    public const string Walk = "Walk";
    public const string Lunge = "Lunge";
}
