/*
 * Draws plants, crystals and chains on the painter's current canvas. Several are laid out about
 * their own root at a length of 100 and handed to At, which scales, turns and places them, line
 * widths included. Crown, Fern and Crystals also draw lots from the picture's shared generator, so
 * their look depends on the draws made before them.
 */
namespace Sunmantle.Bake.Scenery;

// Things that grow, hang or lie about, both near at hand and in the distance.
internal abstract partial class Painter
{
    protected void Leaf(float x, float y, float length, float angle, Hex color) =>
        At(x, y, () => Fill("M0,0 Q45,-34 100,0 Q45,30 0,0Z", color), length / 100, angle);

    /// <summary>A mass of leaves: the top of a tree, or a bush.</summary>
    protected void Crown(float x, float y, float wide, float tall, Tones tones, float lobe)
    {
        // The three masses shrink and rise as they grow lighter, so shadow is left showing at the
        // foot and light gathers at the top.
        Fill(Puff(x, y, wide, tall, lobe), tones.Shadow);
        Fill(Puff(x + wide * 0.08f, y - tall * 0.24f, wide * 0.86f, tall * 0.7f, lobe), tones.Base);
        Fill(Puff(x + wide * 0.24f, y - tall * 0.52f, wide * 0.52f, tall * 0.36f, lobe * 0.8f), tones.Light);
        Times((int)(wide / 7), i =>
        {
            var angle = Any(12, 168);
            var rim = Angles.Direction(angle) * new Vector2(wide * 0.95f, tall * 0.9f);
            Leaf(x + rim.X, y + rim.Y, lobe * Any(1.1f, 1.7f), angle * 0.6f + Any(16, 56), tones.Shadow);
            // One leaf in six is light: with a width of 70 there are ten, and those with i = 3 and
            // 9 stand out.
            var color = i % 6 == 3 ? tones.Light : tones.Base;
            Leaf(x + Any(-0.6f, 0.7f) * wide, y + Any(-0.3f, 0.45f) * tall, lobe * Any(0.7f, 1.1f), Any(40, 120), color);
        });
    }

    protected void Vine(float x, float y, float length, Hex color)
    {
        // The control point lies 8 to the side, so the curve itself bows out by only 4, which is
        // the factor the leaves use to stay on it.
        Line($"M{x},{y} q8,{length / 2} 0,{length}", color, 2.5f);
        // A length of 60 gives four leaves, at 13, 26, 39 and 52; below 13 there are none.
        Times((int)(length / 13), i =>
            Leaf(x + 4 * MathF.Sin((i + 1) * 13 / length * Pi), y + (i + 1) * 13, 14, 35 + i % 2 * 110, color));
    }

    protected void Fern(float x, float y, float length, Hex color) => Times(7, frond => At(x, y, () =>
    {
        Line("M0,0 Q50,-10 100,0", color, 2.5f);
        // The sine follows the bend of the stem and comes to 0 for the last pair at x = 99, while
        // the leaflets shrink from 25 to about 8.
        Times(8, i => BothSides(side => Leaf(22 + i * 11, -5 * MathF.Sin((i + 2) * Pi / 9), 25 - i * 2.4f, side * 52, color)));
    }, length / 100 * Any(0.75f, 1.1f), -165 + frond * 25));

    protected void Pine(float x, float y, float height, Hex color, Hex? snow = null) => At(x, y, () =>
    {
        Fill(Rect(-2.5f, -20, 5, 25), color);
        Times(5, tier =>
        {
            var (foot, w) = (-10 - tier * 16.5f, 27 - tier * 4.5f);
            // This ends inside a curve command: whoever uses it must add the end point next, as
            // the tier and its snow both do.
            var flank = $"M0,{foot - 27} Q{w * 0.4f},{foot - 9} ";
            var hem = $"l{-w * 0.45f},-1.5 l{-w * 0.2f},3.5 l{-w * 0.35f},-3 l{-w * 0.4f},3 l{-w * 0.15f},-3.5";
            Fill($"{flank}{w},{foot} {hem} L{-w},{foot} Q{-w * 0.4f},{foot - 9} 0,{foot - 27}Z", color);
            // The snow stops short of the left flank, which stays dark.
            if (snow is { } white)
                Fill($"{flank}{w * 0.92f},{foot - 1} l{-w * 0.5f},-4.5 l{-w * 0.2f},1.5 l{-w * 0.25f},-5 l{-w * 0.4f},2Z", white);
        });
    }, height / 100);

    protected void Toadstool(float x, float y, float scale, Tones cap, Tones stalk, float ink = 0) => At(x, y, () =>
    {
        // The stalk comes first so that the cap hides its upper end.
        Cel("M-7,4 L-5,-24 H7 L9,4Z", stalk, 4, ink);
        Cel("M-26,-22 C-24,-56 26,-56 28,-22 Q0,-14 -26,-22Z", cap, 6, ink, () =>
            Fill(Oval(-8, -34, 5, 4) + Oval(12, -30, 4, 3), cap.Light));
    }, scale);

    /// <summary>Arching stems hung with glowing buds: the light of dark woods and burrows.</summary>
    protected void Lampwort(float x, float y, float height, Hex stem, Hex bud) => At(x, y, () =>
    {
        foreach (var (reach, top) in new[] { (-34, -62), (30, -100), (-20, -88), (44, -54) })
        {
            // The division is between whole numbers, so a reach of -34 starts its stem at -4.
            Line($"M{reach / 8},4 C{reach / 6},{top / 2} {reach / 3},{top - 22} {reach},{top}", stem, 2.2f);
            Leaf(reach / 8, 0, 40, reach * 1.2f - 90, stem);
            Glow(reach, top + 8, 20, bud, 0.4f);
            Fill($"M{reach},{top} c7,7 5,14 0,14 s-7,-7 0,-14Z", bud);
        }
    }, height / 100);

    protected void Crystals(float x, float y, float height, Tones tones, float ink = 0)
    {
        foreach (var (angle, size) in new[] { (-38, 0.55f), (30, 0.7f), (-6, 1), (58, 0.4f) })
        {
            At(x + angle * height / 300, y, () =>
            {
                const string Shard = "M-10,10 L-15,-72 L0,-100 L15,-72 L10,10Z";
                // At scales the line as well, so the width is divided by that scale: with ink 2 it
                // is always 4 on the canvas, of which the fill covers the inner half.
                if (ink > 0)
                    Line(Shard, Ink, ink * 200 / (height * size));
                Fill(Shard, tones.Base);
                Fill("M-10,10 L-15,-72 L0,-100 L-4,-68 L-3,10Z", tones.Shadow);
                Fill("M0,-100 L15,-72 L12,-30 L7,-68Z", tones.Light);
            }, height * size / 100, angle + Any(-6, 6));
        }
    }

    protected void Chain(float x, float y, int links, Hex color, Hex edge) => At(x, y, () =>
    {
        // Rings are 22 tall and 34 apart, and a bar runs from 19 to 37, so it overlaps the ring
        // above and the one below by 3. The last bar hangs free.
        var (rings, bars) = (Joined(links, i => Rect(-6, i * 34, 12, 22, 5)), Joined(links, i => $"M0,{i * 34 + 19} v18"));
        Line(rings, edge, 10);
        Line(rings, color, 4);
        Line(bars, edge, 11);
        Line(bars, color, 5);
    }, 0.55f);
}
