namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/huge-warrior.</summary>
public static class HugeWarriorAnimation
{
    /// <summary>Whether it swings its blade or stands on guard.</summary>
    public const string Swinging = "Animation";
}
