namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure pickups/bottle.</summary>
public static class BottleAnimation
{
    /// <summary>Which of the potions it is.</summary>
    public const string Type = "Type";
}
