namespace Sunmantle.Bake.Audio;

/// <summary>A value that slides through evenly spaced points, by equal ratios as the ear hears pitch.</summary>
internal sealed class Glide(params float[] points)
{
    public float At(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (points.Length - 1);
        var before = (int)place;
        return before == points.Length - 1
            ? points[before]
            : points[before] * MathF.Pow(points[before + 1] / points[before], place - before);
    }
}
