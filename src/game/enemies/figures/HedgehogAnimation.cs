namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/hedgehog.</summary>
public static class HedgehogAnimation
{
    public const string Walk = "Walk";

    /// <summary>Whether it walks, curls up or bristles.</summary>
    public const string Pose = "Animation";
}
