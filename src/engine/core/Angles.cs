namespace Sunmantle.Engine;

/// <summary>Angles in degrees, counter-clockwise from the right.</summary>
public static class Angles
{
    /// <summary>The same direction, read in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    public static float Of(Vector2 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static float Aim(Vector2 from, Vector2 goal) => Of(goal - from);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>Turns a share (at most all) of the way towards a goal, the short way round.</summary>
    public static float Blend(float from, float goal, float share) =>
        Wrap(from + (Wrap(goal - from + 180) - 180) * Math.Clamp(share, 0, 1));
}
