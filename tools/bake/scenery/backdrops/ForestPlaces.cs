/*
 * Paints three open places in the forest, each in two layers with the distance first. The lake and
 * the temple are scenes of their own, while both quarry layers go through Terraces, which cuts a
 * face into steps and fills it with Slab. Temple and Colonnade share this class's Column. Depth
 * comes from the order of the calls: what is painted later covers the feet and roots of what came
 * before, and mist pales only what is already there.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Where the forest opens: the lake, the quarry and the ruined shrine.</summary>
internal sealed class ForestPlaces : BackdropPainter
{
    /// <summary>
    /// The water line. Trees stand on it and the water is filled from it downwards, so moving it
    /// moves both, but not the waterfall, whose heights are fixed.
    /// </summary>
    private const int Shore = 440;

    protected override int Lift => 45;

    protected override void PaintLayers()
    {
        Layer("lake", Lake);
        Layer("willows", Willows);
        Layer("quarry-far", () => Terraces(250, new(0xc4b49c, 0xdcc8a4, 0xf2e0b4), new(0x9cc09c, 0xaccca0, 0xc8dca4),
            [0, 3, 4, 2, 0, -1, -2, -1]));
        Layer("quarry-near", QuarryFace);
        Layer("temple", Temple);
        Layer("colonnade", Colonnade);
    }

    private void Lake()
    {
        Each([960, 1130, 1040], x => Crag(x, Any(230, 290), 90, new(0x6fa8b4, 0x84bcbc, 0xa8d6c4)));
        Each([950, 1130], x => Crown(x, 290, 56, 26, new(0x62b09c, 0x74c2a0, 0x9cd8a8), 9));
        // The fall ends at 450, ten below the shore, and the water painted later covers that end.
        Gradient("M1022,300 q20,-10 38,0 l8,150 h-54Z", new(300, 0xc8f4f8), new(Shore, 0xffffff));
        Times(7, i => Line($"M{1024 + i * 6},{Any(305, 370)} v{Any(30, 60)}", 0x94d8ec, 2));
        // Pines within 60 of the fall shrink to a tenth, 60 to 6 for example, so that they do not
        // hide it.
        Row(44, 12, x => Pine(x, Shore, Any(44, 84) * (Math.Abs(x - 1040) < 60 ? 0.1f : 1), 0x7cbcac));
        Row(20, 16, x => Crown(x, Shore - 6, Any(26, 40), Any(14, 22), new(0x68b4a0, 0x7cc4a4, 0xa0d8ac), 7));
        Fill(Puff(1040, Shore - 4, 46, 13, 9), 0xffffff);
        Gradient(Rect(-4, Shore, Width + 8, Bottom), new(Shore, 0xc4eee4), new(560, 0x84d0dc), new(Bottom, 0x54a8c8));
        // Reflections: each line starts 4 further right and is 8 shorter, which keeps the stack
        // roughly centred as it narrows and fades. The shortest possible is 36 - 32 = 4, so no
        // length turns negative.
        Row(26, 14, x => Times(5, i =>
            Line($"M{x - 22 + i * 4},{Shore + 4 + i * 8} h{Any(36, 50) - i * 8}", 0x7cc0b4, 5, 0.6f - i * 0.1f)));
        Row(60, 20, x => Line($"M{x},{Any(Shore + 20, Bottom)} h{Any(14, 60)}", 0xf2ffff, 2, Any(0.25f, 0.7f)));
    }

    private void Willows()
    {
        var leaves = new Tones(0x358878, 0x4aa27c, 0x7cc488);
        Each([130], x =>
        {
            Trunk(x, 740, 150, 62, new(0x2f6e68, 0x3a7e74, 0x62a686));
            // Hung before the crowns, whose leaves then hide where the vines begin.
            Times(26, i => Vine(x - 200 + i * 16, 150, Any(110, 250), i % 2 == 0 ? leaves.Shadow : leaves.Base));
            Times(4, i => Crown(x - 135 + i * 90, i is 0 or 3 ? 150 : 105, 100, 56, leaves, 13));
        });
        Each([20, 260, 330, 640, 700, 1010, 1190], x => Times(12, i =>
        {
            // The factor i - 6 spreads the blades like a fan: the first leans left, the seventh
            // stands straight and the last leans right.
            var (foot, tip, top) = (x + i * 5, x + i * 5 + (i - 6) * Any(3, 8), Any(530, 610));
            Fill($"M{foot - 3},720 Q{foot},{top + 50} {tip},{top} Q{foot + 4},{top + 60} {foot + 4},720Z", leaves.Shadow);
            if (i % 4 == 1)
                Line($"M{tip},{top} v22", 0x3a6e68, 7);
        }));
        Thicket(710, 12, 60, leaves);
    }

    // A face cut into steps, with scrub on each ledge.
    private void Terraces(float top, Tones stone, Tones scrub, int[] steps)
    {
        var w = Width / steps.Length;
        // Higher faces are painted first, so that lower and nearer ones overlap them; the index
        // keeps each at its own x. With top 250, step -2 starts at y = 146 and comes first, and
        // step 4 at 458 comes last.
        foreach (var (i, step) in steps.Index().OrderBy(entry => entry.Item))
        {
            var (x, y) = (i * w, top + step * 52);
            Wrapped(() =>
            {
                var face = $"M{x - 14},{Bottom} L{x - 4},{y + 14} l18,-14 L{x + w - 12},{y + Any(-8, 8)} l20,18 "
                    + $"L{x + w + 18},{Bottom}Z";
                Fill(face, stone.Shadow.Mixed(stone.Base, 0.4f));
                // Clipped to the face and laid from the bottom row up. Slabs are at least 90 long
                // on a step of 84, so each row hangs over the one below.
                Within(face, () =>
                    Times(9, row => Times(3, column => Slab(x - 30 + column * 70, y - 12 + (8 - row) * 84, stone))));
                Vine(x + Any(20, w - 20), y, Any(50, 110), scrub.Shadow);
                Times(3, bush => Crown(x + 24 + bush * w / 3, y + Any(-6, 4), Any(30, 44), Any(14, 24), scrub, 8));
            });
        }

        Mist(top + 90, top + 400, 0xf7e2b4, 0.6f);
    }

    private void Slab(float x, float y, Tones stone)
    {
        // Each slab draws its own colour between shadow and base, and its other tones follow from
        // that, so that neighbours stand apart.
        var (color, length) = (stone.Shadow.Mixed(stone.Base, Any(0.45f, 1)), Any(90, 140));
        var slab = Rounded(
            0.08f, new(x + Any(-14, 0), y), new(x + Any(66, 90), y), new(x + Any(62, 84), y + length - Any(0, 26)),
                new(x + Any(-8, 10), y + length));
        Cel(slab, new(color.Mixed(stone.Shadow, 0.75f), color, color.Mixed(stone.Light, 0.6f)), 12, 0);
    }

    private void QuarryFace()
    {
        // This timber comes before the terraces, which hide its feet. It shows because the steps
        // are lowest in the middle, where step 6 puts the ledge at 330 + 6 * 52 = 642.
        Hex timber = 0x80665c;
        Line("M610,700 V250 M540,700 L610,470 L680,700 M610,420 L800,270 M610,250 L800,270", timber, 10);
        Line("M610,250 L470,700 M800,270 V380 l-24,26 m24,-26 l24,26", timber, 2.5f);
        Cel(Rect(768, 404, 64, 44, 5), new(0x9c8470, 0xb89c7c, 0xd8bc90), 7, 0);
        Terraces(330, new(0x8c7468, 0xb0947a, 0xd8bc90), new(0x548c6c, 0x6ca470, 0x9cc478), [-2, 0, 4, 5, 6, 5, 3, -1]);
        Times(3, i => Line($"M{190 + i * 70},{Bottom} V{300 + i * 14}", timber, 7, 0.85f));
        Times(5, i => Line($"M190,{350 + i * 100} l70,100 l70,-100", timber, 4, 0.85f));
    }

    private void Temple()
    {
        var stone = new Tones(0xb08c8c, 0xc8a094, 0xecc4a0);
        // Each step lies 22 higher and 26 further in on both sides. The top one starts at 434, so
        // columns with their foot at 436 leave no gap.
        Times(4, i => Cel(Rect(400 + i * 26, 500 - i * 22, 480 - i * 52, 60), stone, 6, 0));
        Fill(Rect(520, 280, 240, 156), 0xa07c88);
        Times(6, i => Column(510 + i * 52, 436, 290, 13, stone));
        // The right slope of the gable stops at 730,236 and drops in a jagged line, which makes
        // the roof a ruin.
        Cel("M480,292 V268 L640,196 L730,236 l-12,12 l26,6 l-6,14 H800 V292Z", stone, 7, 0);
        Line(Oval(640, 246, 13) + Joined(8, i =>
            $"M640,246 m{MathF.Cos(i * Pi / 4) * 19},{MathF.Sin(i * Pi / 4) * 19} h0.1"), 0xffe6a8, 5);
        Each([90, 170, 270, 1010, 1100, 1190], x => Column(x, 540, Any(300, 430), 15, stone));
        Thicket(530, 16, 52, new(0xa8987c, 0xbcac7c, 0xdcc884));
        // Falls between two thickets: the one at 530 fades into it, and the one at 640, painted
        // after it, keeps its full colour.
        Mist(380, 600, 0xffdca4, 0.6f);
        Thicket(640, 11, 70, new(0x94906c, 0xa8a070, 0xc4b878));
    }

    private void Colonnade()
    {
        var (stone, ivy) = (new Tones(0x64566c, 0x806c78, 0xb8948c), new Tones(0x4c6454, 0x647c54, 0x98a05c));
        Each([20, 250], x => Column(x, 760, 150, 32, stone));
        // Reaches down to 152, two past the top of the columns at 150. It starts at x = -50,
        // beyond the left edge, hence Wrapped.
        Wrapped(() => Cel("M-50,152 V84 H210 l14,22 l40,6 l10,18 H310 V152Z", stone, 10, 0, () =>
            Line("M-50,128 H310 M70,84 v44 M160,84 v44", stone.Shadow, 3)));
        Column(980, 760, 330, 32, stone);
        Each([-20, 60, 130, 230], x =>
        {
            Vine(x, 96, Any(110, 240), ivy.Base);
            Crown(x, 88, Any(40, 56), 24, ivy, 9);
        });
        Vine(968, 330, 150, ivy.Base);
        Crown(976, 328, 46, 20, ivy, 9);
        Thicket(700, 10, 76, ivy);
    }

    private void Column(float x, float foot, float top, float half, Tones stone)
    {
        Cel(Rect(x - half, top, half * 2, foot - top), stone, half * 0.8f, 0);
        // The grooves start one half-width below the top, clear of the capital, which ends about
        // 0.7 of a half-width down.
        Times(3, i => Line($"M{x + (i - 1) * half / 2},{top + half} V{foot}", stone.Shadow, half / 10, 0.6f));
        Cel(Rect(x - half * 1.35f, top - 2, half * 2.7f, half * 0.7f, half / 5), stone, half / 4, 0);
    }
}
