namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/vorun/warrior.</summary>
public static class WarriorAnimation
{
    /// <summary>Which attack he makes, or his fall.</summary>
    public const string Attack = "Attack";
    public const string Walk = "Walk";
    public const string Death = "Death";
}
