namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/golem/golem.</summary>
public static class GolemAnimation
{
    public const string Resting = "GolenAnim";
    public const string Death = "Death";
    public const string Lob = "Lob";
    public const string Laser = "Laser";
}
