/*
 * Paints the forest in several lights and heights from a few shared scenes. Far, Middle and Near
 * each paint one depth and take their colours as arguments, so morning, dusk and autumn differ
 * mainly in the tones PaintLayers hands over. Canopy and Boughs show the wood from higher up.
 * Paint goes on from back to front, and mist between the steps pushes what is already there into
 * the distance.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The forest from its floor, by morning and at dusk, and from up in the boughs.</summary>
internal sealed class Woods : BackdropPainter
{
    /// <summary>
    /// These tones are shared between scenes: FarLeaves and MiddleLeaves also colour Canopy, and
    /// NearBark also the near boughs, so a change shows in both.
    /// </summary>
    private static readonly Tones FarLeaves = new(0x86c7ae, 0x95d2b0, 0xb0e0b4);
    private static readonly Tones MiddleLeaves = new(0x4fa392, 0x62b595, 0x8bcf9a);
    private static readonly Tones NearLeaves = new(0x1c5a58, 0x287565, 0x47996c);
    private static readonly Tones NearBark = new(0x255858, 0x2f6a68, 0x549a7c);

    protected override void PaintLayers()
    {
        Layer("forest-peaks", Peaks, bottom: 580);
        Layer("woods-far", () => Far(FarLeaves, 0xdff3c4), bottom: 650);
        Layer("woods-middle", () =>
        {
            Middle(MiddleLeaves, 0xb9e6b8, [150, 400, 930, 1230]);
            Sunbeams();
        });
        Layer("woods-near", () => Near(NearLeaves, NearBark));
        Layer("dusk-far", () => Far(new(0x6c5c9c, 0x7864a4, 0x9474ac), 0xc88ca4), bottom: 650);
        Layer("dusk-middle", () => Middle(new(0x38427c, 0x424f88, 0x5c6498), 0x7c6ca4, [120, 330, 560, 930, 1150]));
        Layer("dusk-near", () =>
        {
            Near(new(0x16203f, 0x1c2f4f, 0x2a4a62), new(0x18213f, 0x222f52, 0x3f4c7c));
            // Painted after Near, so the plants stand in front of its undergrowth.
            Each([150, 420, 700, 1010], Lampworts);
        });
        Layer("autumn-far", () => Far(new(0xe0ac8c, 0xebbc90, 0xf7d49c), 0xffe6b0), bottom: 650);
        Layer("canopy", Canopy);
        Layer("boughs-far", () =>
            Boughs([90, 520, 860], 34, new(0x62b09c, 0x62b09c, 0x93d0a8), new(0x5cb094, 0x74c298, 0xa2dc9c)));
        Layer("boughs-near", () => Boughs([250, 1040], 96, NearBark, new(0x22695a, 0x338a64, 0x62b46c)));
    }

    private void Peaks()
    {
        Each([120, 520, 930], x => Cloud(x, Any(190, 260), Any(90, 130), 0xf9fff6, 0xdcf3e4));
        Each([1130, 180], x => Peak(x, Any(300, 330), 240, 190, (0xa3d5d0, 0xb9e2d4), (0xc9e9e6, 0xf2fbec)));
        Peak(690, 215, 270, 280, (0x7dbccb, 0xa2d6d2), (0xbfe2ea, 0xfbfff4));
        Peak(480, 290, 220, 220, (0xa3d5d0, 0xb9e2d4), (0xc9e9e6, 0xf2fbec));
        Mist(300, 470, 0xe9f6cf, 0.8f);
    }

    private void Far(Tones leaves, Hex mist)
    {
        Thicket(425, 22, 45,
            new(leaves.Shadow.Mixed(mist, 0.25f), leaves.Base.Mixed(mist, 0.25f), leaves.Light.Mixed(mist, 0.25f)));
        Each([60, 215, 340, 1010, 1150], x =>
        {
            // Shadow is given twice, so the trunk is a flat silhouette with a lit edge. At under
            // 60 wide, Trunk leaves out the bark marks.
            Trunk(x, 520, 205, Any(20, 28), new(leaves.Shadow, leaves.Shadow, leaves.Light));
            // The two crowns sit at the trunk's top, at 205, and hide its cut end and the tips of
            // the fork.
            Crown(x - 56, 205, 72, 42, leaves, 10);
            Crown(x + 44, 192, 84, 52, leaves, 10);
        });
        Mist(400, 530, mist, 0.75f);
    }

    private void Middle(Tones leaves, Hex mist, float[] trees)
    {
        Each(trees, x => Trunk(x, 560, 125, Any(36, 46), new(leaves.Shadow, leaves.Shadow, leaves.Light)));
        // A second pass over the trees, so that no trunk is painted over a neighbour's leaves.
        Each(trees, x => BothSides(side =>
        {
            Vine(x + side * 60, 130, Any(90, 170), leaves.Shadow);
            Crown(x + side * 72, Any(108, 135), Any(85, 105), Any(48, 60), leaves, 12);
        }));
        Thicket(518, 15, 55, leaves);
        Mist(440, 590, mist, 0.55f);
        // This nearer thicket follows the mist and stays clear of it. Its light tone is mixed from
        // Base, not Light, which keeps the contrast low.
        Thicket(640, 11, 70,
            new(leaves.Shadow.Mixed(mist, 0.15f), leaves.Base.Mixed(mist, 0.15f), leaves.Base.Mixed(mist, 0.5f)));
    }

    private void Sunbeams()
    {
        // A beam starts w wide at the top and ends 1.8 times as wide, 300 to the left: for x 720
        // and w 70 it runs from 720 to 790 down to 420 to 546. It fades in until y 180 and out
        // again at 600.
        foreach (var (x, w) in new[] { (640, 34), (720, 70), (850, 26), (930, 48) })
            Gradient($"M{x},0 h{w} L{x - 300 + w * 1.8f},600 H{x - 300}Z", new(0, 0xfffbd0, 0), new(180, 0xfffbd0, 0.34f),
                new(600, 0xfffbd0, 0));
    }

    private void Near(Tones leaves, Tones bark)
    {
        Each([52, 1105], x => Trunk(x, 690, -40, Any(78, 92), bark));
        Thicket(690, 9, 84, new(bark.Base, bark.Base.Mixed(leaves.Light, 0.35f), bark.Base.Mixed(leaves.Light, 0.7f)));
        Fill(Rect(-4, Top, Width + 8, 50), leaves.Shadow);
        Row(9, 20, x => Crown(x, -76, 110, 52, leaves, 15));
        // The list works outwards from the middle, so the outer crowns overlap the inner ones.
        Each([570, 730, 430, 880, 300, 1010, 180, 1150, 20], x =>
        {
            // One whole wave across Width: the leaves hang to 64 at the sides and rise to -36 in
            // the middle, which leaves an opening there and lets both ends match.
            var y = 14 + 50 * MathF.Cos(x * 2 * Pi / Width);
            Vine(x + Any(-40, 40), y, Any(90, 170), leaves.Shadow);
            // Painted after the vine to hide where it begins.
            Crown(x, y, Any(95, 120), Any(48, 62), leaves, 15);
        });
    }

    private void Lampworts(float x)
    {
        Glow(x, 590, 150, 0x4fc8e0, 0.22f);
        Fern(x, 680, 110, 0x2a4a6c);
        Lampwort(x, 680, Any(120, 170), 0x2c5478, 0x6cc4cc);
    }

    /// <summary>
    /// Each row nearer to the viewer is lower, larger and made of fewer crowns. Thicket fills the
    /// ground beneath it, so the rows must go from the highest to the lowest.
    /// </summary>
    private void Canopy()
    {
        Thicket(440, 24, 42, new(0x9bd6b4, 0xa9deb6, 0xbde8ba));
        Thicket(510, 17, 58, FarLeaves);
        Thicket(600, 12, 80, new(0x68b89c, 0x7cc69c, 0xa2dca4));
        Thicket(710, 9, 100, MiddleLeaves);
    }

    private void Boughs(float[] trees, float w, Tones bark, Tones leaves) => Each(trees, x =>
    {
        Times(4, i =>
        {
            // The side alternates between -1 and 1 with i, and the boughs are about 230 apart. The
            // reach grows with the trunk: 121 to 161 for a width of 34, 214 to 254 for 96.
            var (side, y, reach) = (i % 2 * 2 - 1, 60 + i * 230 + Any(-40, 40), w * 1.5f + Any(70, 110));
            // The bough is 0.7 * w thick at the trunk and narrows to a point 80 above its root.
            Fill($"M{x},{y + w * 0.7f} Q{x + side * reach * 0.8f},{y + 10} {x + side * reach},{y - 80} "
                + $"Q{x + side * reach * 0.6f},{y - 10} {x},{y}Z", bark.Base);
            Vine(x + side * reach, y - 70, Any(80, 150), leaves.Shadow);
            Crown(x + side * (reach + 44), y - 76, 36 + w / 2, 24 + w / 5, leaves, 11);
            Crown(x + side * (reach - 26), y - 98, 44 + w / 2, 28 + w / 4, leaves, 12);
        });
        // Painted last to cover the roots of the boughs. It overshoots the layer at both ends, so
        // neither the spread foot nor the cut top shows.
        Trunk(x, Bottom + 260, Top - 420, w, bark);
    });
}
