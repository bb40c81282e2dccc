using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>
/// Cuts away what lies behind opaque things. Without a graphics card a frame costs as much as the area it paints, and
/// most of the sky and the far layers is hidden.
/// </summary>
/// <param name="opaquePixels">Tells which pixels of a quad's texture nothing shows through.</param>
public sealed class QuadTrimmer(Func<Quad, BitGrid> opaquePixels)
{
    private static readonly Box View = new(Vector2.Zero, DrawList.ViewSize);

    // A larger quad is trimmed in parts, since a single gap would keep all of it.
    private static readonly Vector2 LargestPart = new(160, 120);

    private readonly BitGrid covered = new((int)View.Size.X, (int)View.Size.Y);
    private readonly List<Quad> kept = [];

    /// <summary>Quads that make the same picture, good until the next call.</summary>
    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> backToFront)
    {
        covered.Clear();
        kept.Clear();
        for (var i = backToFront.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref backToFront[i];
            var area = Overlap(Box.UnitSquare.Transformed(quad.Placement), View);
            if (quad.Placement is { M12: 0, M21: 0 })
                KeepUpright(quad, area);
            else if (SeenPartOf(area) is not null)
                kept.Add(quad);
        }

        kept.Reverse();
        return CollectionsMarshal.AsSpan(kept);
    }

    private static Box Overlap(Box a, Box b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static Box Outwards(Box box) => new(
        Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(box.Max, MidpointRounding.ToPositiveInfinity));

    // A pixel to spare all round, because a larger window has pixels between the view's.
    private Box? SeenPartOf(Box area) =>
        covered.GapsIn(Outwards(area.Grown(1))) is { } gaps ? Overlap(gaps.Grown(1), area) : null;

    private void KeepUpright(in Quad quad, Box area)
    {
        if (!Matrix3x2.Invert(quad.Placement, out var toUnit))
            return;

        var toSource = toUnit * Matrix3x2.CreateScale(quad.Source.Size) * Matrix3x2.CreateTranslation(quad.Source.Min);
        for (var y = MathF.Floor(area.Min.Y); y < area.Max.Y; y += LargestPart.Y)
        {
            for (var x = MathF.Floor(area.Min.X); x < area.Max.X; x += LargestPart.X)
            {
                var part = Overlap(new(new(x, y), new Vector2(x, y) + LargestPart), area);
                if (SeenPartOf(part) is not { Size: { X: > 0, Y: > 0 } } seen)
                    continue;

                var unit = seen.Transformed(toUnit);
                var placement = new Matrix3x2(unit.Size.X, 0, 0, unit.Size.Y, unit.Min.X, unit.Min.Y) * quad.Placement;
                kept.Add(quad with { Source = seen.Transformed(toSource), Placement = placement });
                if (quad.Color.A >= 1)
                    Cover(seen, kept[^1], toSource);
            }
        }
    }

    // Only rows that are opaque from end to end count. The filter blends each with its neighbours, so a run loses its ends.
    private void Cover(Box area, in Quad quad, Matrix3x2 toSource)
    {
        var opaque = opaquePixels(quad);
        var (left, top, right, bottom) = opaque.Cut(Outwards(quad.Source.Grown(0.5f)));
        Matrix3x2.Invert(toSource, out var toView);
        for (var y = top; y < bottom; y++)
        {
            var start = y;
            while (y < bottom && opaque.IsFull(y, left, right))
                y++;
            if (y - start < 2)
                continue;

            var run = Overlap(new Box(new(left, start + 0.5f), new(right, y - 0.5f)).Transformed(toView), area);
            covered.Fill(new(Vector2.Round(run.Min), Vector2.Round(run.Max)));
        }
    }
}
