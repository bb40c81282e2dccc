namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/golem/beam.</summary>
public static class GolemBeamAnimation
{
    /// <summary>How strongly the beam burns.</summary>
    public const string Power = "GolenLaser";
    public const string Fire = "Fire";
}
