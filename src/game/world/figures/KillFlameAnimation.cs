namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure devices/kill-flame.</summary>
public static class KillFlameAnimation
{
    /// <summary>Burns blue once the arena has had its fill of monsters.</summary>
    public const string Blue = "Blue";
}
