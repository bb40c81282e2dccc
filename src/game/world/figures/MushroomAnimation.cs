namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure devices/mushroom.</summary>
public static class MushroomAnimation
{
    public const string Bounce = "Bounce";
}
