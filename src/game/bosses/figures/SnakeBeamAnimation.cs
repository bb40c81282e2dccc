namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/snake/beam.</summary>
public static class SnakeBeamAnimation
{
    /// <summary>From the warning to the fading of the beam.</summary>
    public const string Power = "SnakeBurst";
}
