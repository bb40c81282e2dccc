namespace Sunmantle.Game;

/// <summary>The fires that a thrower can breathe. Each is the layer of its number in the flames' figures.</summary>
public enum FlameColour
{
    Purple,
    Orange,
    Red,
}
