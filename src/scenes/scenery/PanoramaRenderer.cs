namespace Sunmantle.Scenes;

/// <summary>Fills the view with a layer of the backdrop, shifted by as much as its node has fallen behind the camera.</summary>
/// <param name="play">How far up or down a layer that is not endless may slide, in world units.</param>
/// <param name="cover">Slices wholly behind this terrain are left out.</param>
public sealed class PanoramaRenderer(Panorama panorama, float play, Color light, TerrainGrid? cover) : Renderer
{
    private const TerrainKind Opaque = TerrainKind.Solid | TerrainKind.BackWall;

    public override Box Bounds => Stage.Camera?.View ?? default;

    public override void Draw(DrawList list)
    {
        var (view, size) = (Bounds, Camera.ViewSize);
        var lag = Node.Position - view.Center;
        var left = view.Min.X + Wrapped(lag.X, size.X);

        // Easing towards the end of its play, it keeps the horizon in view however far the hero climbs.
        var top = view.Max.Y + (panorama.IsEndless ? Wrapped(lag.Y, size.Y) : play * MathF.Tanh(lag.Y / play));
        for (var copy = 0; copy < (panorama.IsEndless ? 4 : 2); copy++)
            DrawCopy(list, new(left - copy % 2 * size.X, top - copy / 2 * size.Y - panorama.Top / Camera.PixelsPerUnit));
    }

    private static float Wrapped(float value, float period) => value - period * MathF.Floor(value / period);

    private void DrawCopy(DrawList list, Vector2 corner)
    {
        foreach (var slice in panorama.Slices)
        {
            var (from, to) = (slice.Min / Camera.PixelsPerUnit, slice.Max / Camera.PixelsPerUnit);
            var area = new Box(corner + new Vector2(from.X, -to.Y), corner + new Vector2(to.X, -from.Y));
            if (area.Overlaps(list.Visible) && !IsCovered(area))
                list.Add(panorama.Texture, slice, area, Matrix3x2.Identity, light);
        }
    }

    private bool IsCovered(Box area)
    {
        if (cover is null)
            return false;

        var (left, bottom) = cover.CellAt(area.Min);
        var (right, top) = cover.CellAt(area.Max);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (!cover.Has(column, row, Opaque))
                    return false;
            }
        }

        return true;
    }
}
