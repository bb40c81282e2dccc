namespace Sunmantle.Scenes;

/// <summary>The way that a statue fires.</summary>
public enum Aim
{
    Right = 0,
    Up = 90,
    Left = 180,
    Down = 270,
}
