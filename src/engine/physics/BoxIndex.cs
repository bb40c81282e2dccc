/*
 * Tells whether a shape comes near one of many boxes without trying them all. The constructor
 * files a box under each vertical strip it reaches, and Meets searches only the strips under the
 * shape's grown bounds.
 */
namespace Sunmantle.Engine;

/// <summary>Many upright boxes, filed by the strips of the world that they reach into.</summary>
internal sealed class BoxIndex : IShared
{
    private const float StripWidth = 8;

    private readonly Box[][] strips;

    public BoxIndex(Box[] boxes)
    {
        Bounds = boxes.DefaultIfEmpty().Aggregate((all, box) => all.Union(box));
        strips = new Box[(int)(Bounds.Size.X / StripWidth) + 1][];
        for (var strip = 0; strip < strips.Length; strip++)
            strips[strip] = [.. boxes.Where(box => StripOf(box.Min.X) <= strip && strip <= StripOf(box.Max.X))];
    }

    public Box Bounds { get; }

    public bool Meets(Convex shape, float margin)
    {
        var reach = shape.Bounds.Grown(margin);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int strip = StripOf(reach.Min.X), last = StripOf(reach.Max.X); strip <= last; strip++)
        {
            foreach (var box in strips[strip])
            {
                if (box.Overlaps(reach) && new Convex(corners[..Convex.CornersOf(box, corners)], 0, box).Meets(shape, margin))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Clamping sends places outside the bounds to an end strip, where Meets still compares the
    /// boxes themselves. Bounds 20 wide give 3 strips, and 17 from the left is in strip 2.
    /// </summary>
    private int StripOf(float x) => Math.Clamp((int)((x - Bounds.Min.X) / StripWidth), 0, strips.Length - 1);
}
