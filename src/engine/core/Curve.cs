namespace Sunmantle.Engine;

/// <summary>A smooth function of time through key points. It holds its end values outside them.</summary>
public sealed class Curve(params Curve.Point[] points) : IShared
{
    public float Evaluate(float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;

        for (var i = 1; i < points.Length; i++)
        {
            if (time < points[i].Time)
                return Between(points[i - 1], points[i], time);
        }

        return points[^1].Value;
    }

    private static float Between(Point from, Point to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
    }

    /// <summary>A value that the curve passes through, and how steeply.</summary>
    public readonly record struct Point(float Time, float Value, float Slope = 0);
}
