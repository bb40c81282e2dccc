/*
 * Holds the large landscape shapes that the backdrop painters build their scenes from. Most shapes
 * are placed with At and drawn around their own origin, with y growing downwards, so heights are
 * negative. Light and shade come from filling one outline several times, with Within cutting the
 * later fills to it. Any varies the outlines, so a shape that is filled more than once must be
 * built once and kept.
 */
using Faces = (Sunmantle.Bake.Hex Shade, Sunmantle.Bake.Hex Lit);

namespace Sunmantle.Bake.Scenery;

// The large shapes of a landscape.
internal abstract partial class BackdropPainter
{
    /// <summary>
    /// Two waves, 640 and 256 units long, are added, so the line repeats after 1280 and strays from
    /// y by at most 1.5 times the swell. It starts 8 units outside the left edge and is closed
    /// along Bottom, so it covers whatever was painted beneath it.
    /// </summary>
    protected void Hills(float y, float swell, Hex color, float phase = 0) => Fill(Polygon(
    [
        .. Enumerable.Range(-1, Width / 8 + 3).Select(i =>
            new Vector2(i * 8, y + swell * (MathF.Sin(i * Pi / 40 + phase) + MathF.Sin(i * Pi / 16 + phase * 2) / 2))),
        new(Width + 8, Bottom),
        new(-8, Bottom),
    ]), color);

    /// <summary>Bushes, or a wood from above, on solid ground.</summary>
    protected void Thicket(float y, int count, float size, Tones tones)
    {
        Hills(y, 4, tones.Shadow);
        // A crown may sit 0.35 of its size above the ground line or 0.25 below it, which breaks up
        // the row; the solid hills behind close the gaps.
        Row(count, size / 3, x =>
            Crown(x, y + Any(-0.35f, 0.25f) * size, size * Any(0.8f, 1.2f), size * Any(0.5f, 0.72f), tones, 6 + size / 13));
    }

    /// <summary>A forked trunk with spreading roots, lit from the right.</summary>
    protected void Trunk(float x, float foot, float top, float w, Tones bark) => At(x, foot, () =>
    {
        // The origin is the foot, so h turns the absolute top into a height. The lean is at most
        // 0.4 of the width to either side.
        var (h, lean) = (foot - top, Any(-0.4f, 0.4f) * w);
        var stem = $"M{-w * 1.5f},0 C{-w * 0.4f},{-h * 0.08f} {-w * 0.45f - lean},{-h * 0.3f} {-w * 0.45f},{-h * 0.55f} "
            + $"S{-w * 0.3f + lean},{-h * 0.9f} {-w * 0.6f + lean},{-h} H{w * 0.6f + lean} "
            + $"C{w * 0.3f + lean},{-h * 0.9f} {w * 0.42f + lean * 0.6f},{-h * 0.75f} {w * 0.42f},{-h * 0.55f} "
            + $"S{w * 0.3f - lean},{-h * 0.1f} {w * 1.5f},0Z";
        // The forks leave the stem between 0.52 and 0.7 of its height and end level with its top.
        // They come before the stem, which covers where they join.
        BothSides(side =>
        {
            var (fork, reach) = (-h * Any(0.52f, 0.7f), side * (w * 1.1f + Any(40, 70)));
            Fill($"M0,{fork + w / 2} Q{reach},{fork - 20} {reach * 1.15f},{-h} h{-side * w * 0.22f} "
                + $"Q{reach * 0.8f},{fork - 40} 0,{fork - w / 10}Z", bark.Base);
        });
        Fill(stem, bark.Light);
        Within(stem, () =>
        {
            // The same outline moved left by a fifth of the width leaves a lit strip down the
            // right side, 17 units for a width of 85.
            At(-w * 0.2f, 0, () => Fill(stem, bark.Base));
            // Thin trunks get no cracks or knothole. The return leaves only this lambda, and
            // nothing follows it.
            if (w < 60)
                return;

            Times(16, _ => Line($"M{Any(-0.5f, 0.3f) * w},{Any(-h, -60)} q{Any(-8, 8)},40 {Any(-5, 5)},{Any(60, 120)}",
                bark.Shadow, Any(2, 4)));
            Line(Oval(-w * 0.08f, -h * 0.36f, w * 0.12f, w * 0.2f), bark.Shadow, 4);
            Fill(Oval(-w * 0.08f, -h * 0.36f, w * 0.06f, w * 0.12f), bark.Shadow);
        });
    });

    /// <summary>A mountain with a shaded and a lit face.</summary>
    protected void Peak(float x, float y, float w, float h, Faces rock, Faces snow) => At(x, y, () =>
    {
        const int Steps = 7;
        var (left, right) = (Flank(-1), Flank(1));
        // Flank runs downwards, so the left side is reversed to make one path from foot to tip to
        // foot. Bottom is counted from the tip here, which takes the rock below the layer's own
        // bottom wherever y is positive.
        var shape = Polygon([new(-w * 1.3f, Bottom), .. Enumerable.Reverse(left), Vector2.Zero, .. right, new(w * 1.3f, Bottom)]);
        // The ridge zigzags, odd steps to the left and even ones to the right, and drifts right by
        // 0.02 of the width a step. For a width of 200, step 1 lies between -14 and 0 and step 2
        // between 12 and 26.
        var ridge = Enumerable.Range(1, Steps).Select(i =>
            new Vector2((i % 2 == 0 ? w : -w) * Any(0.02f, 0.09f) + i * w * 0.02f, h * i / Steps));
        // Everything to the right of the ridge is the lit face. Spreading runs the ridge query, so
        // a second use of it would give another line.
        var face = Polygon([new(0, -4), .. ridge, new(0, Bottom), new(w * 2, Bottom), new(w * 2, -4)]);
        // Seventeen points from -0.6 to 0.6 of the width, odd ones high and even ones low, make
        // the teeth of the snow.
        var snowLine = Enumerable.Range(0, 17).Select(i =>
            new Vector2(w * (i * 0.075f - 0.6f), h * (i % 2 == 1 ? Any(0.22f, 0.3f) : Any(0.34f, 0.48f))));
        var cap = Polygon([new(-w, -9), .. snowLine, new(w, -9)]);
        Fill(shape, rock.Shade);
        Within(shape, () =>
        {
            // The same cap is filled in shade and then in light, so the snow keeps one edge across
            // the ridge.
            Fill(cap, snow.Shade);
            Within(face, () =>
            {
                Fill(shape, rock.Lit);
                Fill(cap, snow.Lit);
            });
            // Starts gullies at the upper five points of the right flank, so Steps must not fall
            // below 5.
            foreach (var gully in right[..5])
                Fill($"M{gully.X},{gully.Y} l{-w * 0.07f},{h * 0.16f} l{w * 0.09f},{h * 0.18f} l{-w * 0.03f},{-h * 0.19f}Z",
                    rock.Shade, 0.55f);
        });

        // Starts at 1, as the caller adds the tip itself. The power of 1.15 makes the slope
        // steeper near the top: a seventh of the way down it is only 0.107 of the width out.
        Vector2[] Flank(int side) => [.. Enumerable.Range(1, Steps).Select(i =>
            new Vector2(w * (side * MathF.Pow((float)i / Steps, 1.15f) + Any(-0.035f, 0.035f)),
                h * ((float)i / Steps + Any(-0.04f, 0.04f))))];
    });

    /// <summary>A needle of rock from the foot of the layer up to a height.</summary>
    protected void Crag(float x, float top, float half, Tones tones)
    {
        const int Steps = 8;
        var rise = (Bottom - top) / Steps;
        // Flank includes step 0 here, 24 below the tip, so the needle has shoulders a quarter of
        // half wide. Its last points fall 10 to 38 below Bottom.
        var shape = Polygon([.. Enumerable.Reverse(Flank(-1)), new(x, top), .. Flank(1)]);
        Fill(shape, tones.Light);
        Within(shape, () =>
        {
            // Base covers everything left of a line at 0.55 and Shadow everything left of -0.25,
            // which leaves Light as a strip on the right. The outer edge at 3 * half lies beyond
            // the widest flank, about 1.45 * half.
            Fill(Polygon([new(x - half * 3, top), .. Flank(0.55f), new(x - half * 3, Bottom + 40)]), tones.Base);
            Fill(Polygon([new(x - half * 3, top), .. Flank(-0.25f), new(x - half * 3, Bottom + 40)]), tones.Shadow);
        });

        Vector2[] Flank(float side) => [.. Enumerable.Range(0, Steps + 1).Select(i =>
            new Vector2(x + half * (side * (0.25f + 1.1f * MathF.Pow((float)i / Steps, 0.75f)) + Any(-0.1f, 0.1f)),
                top + 24 + rise * i + Any(-14, 14)))];
    }

    protected void Cloud(float x, float y, float w, Hex color, Hex lit) => Softly(1.1f, 0.85f, () =>
    {
        var body = Puff(x, y - w * 0.08f, w * 0.55f, w * 0.17f, w * 0.13f)
            + Puff(x - w * 0.12f, y - w * 0.2f, w * 0.3f, w * 0.15f, w * 0.11f)
            + Oval(x, y + w * 0.02f, w, w * 0.06f) + Oval(x + w * 0.55f, y + w * 0.15f, w * 0.7f, w * 0.03f)
            + Oval(x - w * 0.7f, y - w * 0.1f, w * 0.5f, w * 0.025f);
        Fill(body, lit);
        // The body is repeated a little up and to the left, so the lit colour remains as a rim
        // along the lower right edges.
        Within(body, () => At(-4, -w * 0.055f, () => Fill(body, color)));
    });

    protected void CloudBank(float y, Hex color)
    {
        Hills(y, 2, color);
        // In the same colour as the ground, so the puffs read as its upper edge.
        Row(10, 20, x => Fill(Puff(x, y + Any(-22, 12), 100, 42, 24), color));
    }

    /// <summary>The towers of a castle, standing on the given point.</summary>
    protected void Keep(float x, float y, float scale, Hex color, Hex windows) => At(x, y, () =>
    {
        Fill(Rect(-62, -44, 124, 70), color);
        // The single 18f makes the widths floating point, so that w / 2 is not cut to a whole
        // number.
        foreach (var (middle, w, h) in new[] { (-62, 18f, 66), (-32, 20, 100), (0, 30, 140), (34, 18, 92), (62, 20, 60) })
        {
            // Walls end at 26 below the given point, level with the hall above. The roof is 1.5
            // times as wide as its tower, so the eaves stand out by a quarter on either side.
            Fill(Rect(middle - w / 2, -h - 1, w, h + 27)
                + $"M{middle - w * 0.75f},{-h} l{w * 0.75f},{-w * 1.7f} l{w * 0.75f},{w * 1.7f}Z", color);
            Fill(Rect(middle - 2, 12 - h, 4, 10, 2), windows);
        }
    }, scale);

    /// <summary>A wall of dressed stone all over a storey.</summary>
    protected void Masonry(int width, int height, Hex joints, Hex stone)
    {
        Fill(Everywhere, joints);
        // Odd rows shift by half a block, and the 3 units left free show the joints. The row count
        // is rounded down, so a height that does not divide the storey leaves a strip of bare
        // joint colour at the bottom.
        Times(Height / height, row => Row(Width / width, 0, x =>
            Fill(Rect(x + row % 2 * width / 2, row * height + 1, width - 3, height - 3, 3), joints.Mixed(stone, Any(0.2f, 1)))));
    }
}
