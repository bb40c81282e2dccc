namespace Sunmantle.Game;

/// <summary>The three lands of the campaign, in their order.</summary>
public enum World
{
    Forest,
    Mountain,
    Fortress,
}
