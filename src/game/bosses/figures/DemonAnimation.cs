namespace Sunmantle.Game;

/// <summary>The states and parameters of the three demons' figures: bosses/demons/staff, sceptre and scythe.</summary>
public static class DemonAnimation
{
    public const string Fleeing = "Fleeing";

    /// <summary>Whether it hops towards the hero or away.</summary>
    public const string Hop = "Animation";
    public const string Death = "Death";
}
