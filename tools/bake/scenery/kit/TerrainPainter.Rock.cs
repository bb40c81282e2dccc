/*
 * Paints ground from irregular stones and a cover that lies on them. For packed stones, Mosaic
 * scatters seeds, RoomOf trims a square around each by calling Cut once per neighbour, and Rounded
 * and Stone turn the resulting corners into a shaded shape. RockEdges and Cover register named
 * pieces instead, with stones set out by hand and varied by lots or by index. The order of
 * painting matters throughout, as later shapes hide the inner half of outlines and the ends of
 * earlier ones.
 */
using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

// Natural ground: packed stones, their flanks and undersides, and the turf or snow that lies on them.
internal abstract partial class TerrainPainter
{
    // Stones lie flatter than they stand.
    private static readonly Vector2 Bedding = new(1, 1.5f);

    protected void Stones(Tones tones, Hex gap, int columns, int rows, float roundness)
    {
        // The fill goes 2 beyond the block on each side, so its soft edge doesn't fall on the
        // border.
        Fill(Rect(-2, -2, Block + 4, Block + 4), gap);
        PackedStones(tones, gap, columns, rows, roundness);
    }

    /// <summary>Stones alone: whatever is painted already shows in the joints.</summary>
    protected void PackedStones(Tones tones, Hex gap, int columns, int rows, float roundness)
    {
        foreach (var (at, room, tone) in Mosaic(columns, rows))
        {
            Stone(Rounded(roundness, room), tones, gap, tone);
            // Only the lighter half of the stones get the two pits, placed about the seed.
            if (tone > 0.5f)
                Fill(Oval(at.X + 6, at.Y, 2.2f, 1.4f) + Oval(at.X - 4, at.Y + 5, 1.4f, 1), gap, 0.35f);
        }
    }

    /// <summary>Uneven cells that cover a block and wrap round it, each with a tone from 0 to 1.</summary>
    protected IEnumerable<(Vector2 At, Vector2[] Room, float Tone)> Mosaic(int columns, int rows)
    {
        // Odd rows shift by half a column, as in brickwork. Each seed is copied to the eight
        // blocks around with its tone, so a stone cut by one border goes on at the opposite one: 4
        // columns and 3 rows make 108 seeds. The array fixes the lots, which would otherwise be
        // drawn anew each time the seeds are read.
        var seeds = (from column in Enumerable.Range(0, columns)
                     from row in Enumerable.Range(0, rows)
                     let x = (column + row % 2 / 2f + Any(-0.33f, 0.33f)) / columns
                     let seed = (At: new Vector2(x, (row + Any(-0.36f, 0.36f)) / rows) * Block, Tone: Any(0, 1))
                     from copy in Enumerable.Range(0, 9)
                     select seed with { At = seed.At + new Vector2(copy % 3 - 1, copy / 3 - 1) * Block }).ToArray();
        // A cell reaches at most 60 from its seed along either axis, so far copies can't show in
        // the block. They still count as neighbours when the cells are trimmed.
        return from seed in seeds
               where Box.Around(new(Block / 2), new(Block + 140)).Contains(seed.At)
               select (seed.At, RoomOf(seed.At, seeds.Select(other => other.At)), seed.Tone);
    }

    /// <summary>A stone that is laid over a fill, with a joint of its own.</summary>
    protected void LooseStone(string outline, Tones tones, Hex gap)
    {
        // Half of the width shows, a joint of 3 around the stone, which has no ink of its own.
        Line(outline, gap, 6);
        Stone(outline, tones, gap, Any(0, 1));
    }

    protected void RockEdges(Tones stone, Hex gap, Tones wall, float roundness)
    {
        var rock = stone with { Light = stone.Base.Mixed(stone.Light, 0.7f) };
        // The underside moves down a step: the stone's shadow serves as its middle tone and the
        // stone's base as its light.
        var shaded = new Tones(rock.Dimmed.Shadow, stone.Shadow, stone.Base);
        Pieces("side", 3, _ =>
        {
            // Both cobbles share this height, so the second starts where the first ends; the ink
            // behind them fills any chink.
            var split = Any(19, 29);
            Fill(Rect(-1, 0, 6, Tile), Ink);
            Cel(Cobble(0, split, roundness), rock, 5);
            Cel(Cobble(split, Tile - split, roundness), rock, 5);
        });
        Pieces("under", 3, i =>
        {
            // The split moves right by 6 with each index, and as the left stone grows shallower
            // the right one grows deeper.
            var split = 18 + i * 6;
            Fill(Rect(0, 42, Tile, 7), Ink);
            Cel(Rounded(roundness, new(-1, 36), new(split, 33), new(split + 1, 50), new(split / 2, 57 - i * 2), new(-1, 51)),
                shaded, 5);
            Cel(Rounded(roundness, new(split, 34), new(49, 36), new(49, 51), new(split + 12, 53 + i * 2), new(split, 50)),
                shaded, 5);
        });
        Pieces("belly", 3, i =>
        {
            // The tip hangs 5 lower with each index and swings to the left, from 28 at index 0 to
            // 22 at index 2.
            var (x, tip) = (22 + i * 2, 66 + i * 5);
            Cel(Rounded(0.3f, new(x - 24, 40), new(x + 24, 40), new(x + 21, 60), new(x + 6 - i * 5, tip),
                new(x - 20, 63 - i * 2)), rock.Dimmed, 6);
        });
        Pieces("seam", 3, _ =>
        {
            // These are the heights of the joint at either side. The stones keep 2 away from it, a
            // gap of 4, which their two joints of 3 close between them.
            var (left, right) = (Any(16, 24), Any(24, 32));
            LooseStone(Rounded(roundness, new(0, 8), new(Any(14, 30), 0), new(46, 5), new(48, right - 2), new(1, left - 2)),
                stone, gap);
            LooseStone(Rounded(roundness, new(0, left + 2), new(47, right + 2), new(43, 45), new(Any(16, 30), 48), new(3, 42)),
                stone, gap);
        });
        RockWallEdges(wall, roundness);
    }

    /// <summary>The layer that is walked on, with the pieces that drape it over a brink and tuck it against a wall.</summary>
    /// <param name="edges">Its upper edge from the left, and its lower edge from 48,15 back to 0,15.</param>
    protected void Cover(Tones tones, Func<(string Upper, string Lower)> edges, Action<int>? beneath = null)
    {
        Pieces("top", 3, i =>
        {
            // The edges are asked for anew for each piece. The shape runs on to -4 and 52, so its
            // upright ends and their ink fall outside the span from 0 to 48.
            var (upper, lower) = edges();
            var shape = $"M-4,-1 H0 {upper} H52 V15 H48 {lower} H-4Z";
            // A faint copy 8 lower shades the ground, and comes before anything painted beneath
            // the cover so as not to darken that too.
            At(0, 8, () => Fill(shape, Ink, 0.35f));
            beneath?.Invoke(i);
            Line(shape, Ink, 4.4f);
            Fill(shape, tones.Shadow);
            Within(shape, () =>
            {
                // Raising the base by 6 bares a band of shadow along the lower edge. The light
                // line is clipped to its inner half, 4 deep.
                At(0, -6, () => Fill(shape, tones.Base));
                Line($"M-4,-1 H0 {upper} H52", tones.Light, 8);
            });
        }, SKRect.Create(0, -10, Tile, 56));
        Piece("brink", () =>
        {
            // The ink is left open at the right, where the piece meets the top, and the fills
            // reach further in so that no line shows at the join.
            Line("M8,-1 Q-9,-3 -9,13 Q-9,22 -5,28 Q-1,24 0,17", Ink, 4.4f);
            Fill("M11,-1 Q-9,-3 -9,13 Q-9,22 -5,28 Q-1,24 0,17 L4,15Z", tones.Shadow);
            Fill("M11,-1 Q-9,-3 -9,13 L-6,20 L0,10 L4,15 L11,6Z", tones.Base);
            Fill("M11,-1 Q-7,-3 -8.5,9 Q-3,3 11,3Z", tones.Light);
        });
        Piece("nook", () =>
        {
            // The ink is open on the right here too, and the fills run on to x = 4 to overlap the
            // cover.
            Line("M1,-1 Q-8,-2 -13,-12 Q-18,6 -8,14 Q-4,18 0,15", Ink, 4.4f);
            Fill("M4,-1 Q-8,-2 -13,-12 Q-18,6 -8,14 Q-4,18 4,14Z", tones.Shadow);
            Fill("M4,-1 Q-8,-2 -13,-12 Q-16,8 4,10Z", tones.Base);
            Fill("M4,-1 Q-8,-2 -13,-12 Q-12,3 4,3Z", tones.Light);
        });
    }

    protected void Pebbles(Tones tones)
    {
        Cel(Rounded(0.3f, new(10, 4), new(12, -9), new(23, -13), new(31, -6), new(32, 4)), tones, 3, 1.4f);
        // The second pebble starts from a corner of the first and is painted over its edge, so it
        // seems to lie in front.
        Cel(Rounded(0.3f, new(29, 4), new(31, -6), new(39, -7), new(42, 4)), tones, 2, 1.4f);
    }

    private void Stone(string outline, Tones tones, Hex gap, float tone)
    {
        // A tone of 0 still takes 0.35 of the way from shadow to base, and a tone of 1 takes all
        // of it. The dark side leans towards the joint colour so that stone and gap belong
        // together.
        var color = tones.Shadow.Mixed(tones.Base, 0.35f + 0.65f * tone);
        Cel(outline, new(color.Mixed(gap, 0.42f), color, color.Mixed(tones.Light, 0.6f)), 5, 0);
    }

    // The part of the plane that is nearer to one seed than to any other, less a joint.
    private static Vector2[] RoomOf(Vector2 seed, IEnumerable<Vector2> others)
    {
        Vector2[] room = [seed + new Vector2(-60, -60), seed + new Vector2(60, -60), seed + new Vector2(60, 60),
            seed + new Vector2(-60, 60)];
        // The seed itself must be left out, since a direction of zero length can't be normalized.
        foreach (var other in others.Where(other => other != seed && Vector2.Distance(other, seed) < 140))
        {
            // Stretching the direction downwards tilts the cut towards level: an offset of 30,30
            // becomes 30,45. The cut passes 1.6 short of the midpoint, and the neighbour does the
            // same, which makes a joint of 3.2.
            var way = Vector2.Normalize((other - seed) * Bedding);
            room = [.. Cut(room, way, Vector2.Dot(way, (seed + other) / 2) - 1.6f)];
        }

        return room;
    }

    private static IEnumerable<Vector2> Cut(Vector2[] corners, Vector2 way, float limit)
    {
        foreach (var (i, from) in corners.Index())
        {
            var to = corners[(i + 1) % corners.Length];
            var (before, after) = (Vector2.Dot(from, way) - limit, Vector2.Dot(to, way) - limit);
            // Corners on the line are kept here, and the strict test below adds no second point
            // for them.
            if (before <= 0)
                yield return from;
            // The share is where the side meets the line: with -2 before and 6 after, it is a
            // quarter of the way. Order is kept, so the result can be cut again.
            if (before * after < 0)
                yield return Vector2.Lerp(from, to, before / (before - after));
        }
    }

    /// <summary>
    /// The left corners stand 1 to 7 out beyond x = 0 to roughen the flank. Lots are drawn in
    /// corner order, clockwise from the upper left.
    /// </summary>
    private string Cobble(float y, float height, float roundness) => Rounded(
        roundness,
        new(Any(-7, -2), y + 1),
        new(Any(14, 24), y),
        new(Any(18, 28), y + height * 0.6f),
        new(Any(10, 18), y + height - 1),
        new(Any(-6, -1), y + height - 2));
}
