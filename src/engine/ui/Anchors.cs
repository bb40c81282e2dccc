namespace Sunmantle.Engine;

/// <summary>Named points of a rectangle, from (-1, -1) at its bottom left to (1, 1) at its top right.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(-1, 1);

    public static Vector2 Top => new(0, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(-1, 0);

    public static Vector2 Right => new(1, 0);

    public static Vector2 Bottom => new(0, -1);

    public static Vector2 BottomRight => new(1, -1);
}
