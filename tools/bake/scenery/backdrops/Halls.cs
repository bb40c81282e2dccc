/*
 * Paints the great hall, the chapel and the throne room, each as a windowed wall and a storey of
 * pillars in front. Wall and Pillars are shared, and the rooms differ in colours and in the glaze
 * that Wall is handed: the hall erases its windows, the other two fill them with StainedGlass.
 * Banner and Torch draw around their own origin, so Pillars places them with At.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The fortress's great hall, its chapel and its throne room: tall windows behind a row of pillars.</summary>
internal sealed class Halls : BackdropPainter
{
    private const int Sill = 470;

    private static readonly Tones Pillar = new(0x221e40, 0x3d3862, 0x5f5788);
    /// <summary>
    /// The second and the last colour are the same, so that blue turns up more often among the
    /// panes.
    /// </summary>
    private static readonly Hex[] Glass = [0xb03c6c, 0x4c5cc0, 0xd89848, 0x7c48b0, 0x3c8cb0, 0x4c5cc0];

    protected override void PaintLayers()
    {
        Storey("hall-wall", () => Wall(0x262648, 0x38375f, window => Erase(window)));
        Storey("chapel-wall", () => Wall(0x2a1c40, 0x40295a, StainedGlass));
        Storey("hall-pillars", () => Pillars(new(0x451634, 0x6e1f3e, 0x8a2c46), 0xff7a2a));
        Storey("chapel-pillars", () => Pillars(new(0x2a1850, 0x46287c, 0x603c9c), 0xd868e8));
        Storey("throne-wall", () => Wall(0x2e1a30, 0x4a2c48, StainedGlass));
        Storey("throne-pillars", () => Pillars(new(0x8a4a1c, 0xc07a2c, 0xe8b050), 0xffa040));
    }

    /// <summary>
    /// The glaze runs after the frame and before the leading and tracery, which must lie on top of
    /// the glass.
    /// </summary>
    private void Wall(Hex joints, Hex stone, Action<string> glaze)
    {
        Masonry(64, 24, joints, stone);
        foreach (var (x, top, half, lights) in new[] { (110, 170, 62, 2), (427, 170, 62, 2), (853, 110, 128, 4) })
        {
            var (window, frame) = (PointedArch(x, top, half, Sill), PointedArch(x, top - 14, half + 12, Sill + 4));
            Glow(x, 340, half + 46, 0x7f9fd0, 0.3f);
            Line(frame, 0x191934, 34);
            Line(frame, 0x44467a, 26);
            Times(7, i => Line($"M{x - half - 25},{Sill - 26 - i * 28} h{2 * half + 50}", joints, 2.5f));
            glaze(window);
            Within(window, () =>
            {
                Line(Joined(36, i =>
                    $"M{x + (i - 18) * 30},100 l380,480 M{x + (i - 18) * 30},100 l-380,480"), 0x2c3566, 1.2f, 0.35f);
                // Splits the window into equal lancets. With half 62 and two lights they are
                // centred 31 to either side of x and are 31 wide on each side.
                var lancets = Joined(lights, i =>
                    PointedArch(x - half + half * (2f * i + 1) / lights, top + half * 1.25f, half / lights, Sill + 10));
                Line(lancets + Oval(x, top + half * 0.82f, half * 0.42f), 0x24264e, 6);
            });
            Line(window, 0x7f9fd0, 3);
            Cel(Rect(x - half - 32, Sill - 2, 2 * half + 64, 16, 3), new(0x30305c, 0x44467a, 0x50548a), 4, 0);
        }

        Row(16, 0, x => Cel(PointedArch(x, 570, 28, 680), new(joints, joints.Mixed(Ink, 0.5f), joints.Mixed(Ink, 0.8f)), 8, 0));
    }

    private void StainedGlass(string window) => Within(window, () =>
    {
        Fill(window, Glass[1]);
        // Lozenges 30 wide and 38 tall, on rows 19 apart with odd rows shifted by 15, meet without
        // gaps. The grid does not depend on the window's place; the clip keeps only what falls
        // inside.
        Times(44, column => Times(22, row =>
            Fill($"M{column * 30 + row % 2 * 15},{81 + row * 19} l15,19 l-15,19 l-15,-19Z", Glass[(int)Any(0, Glass.Length)])));
        Gradient(window, new(110, 0xffd8f0, 0.3f), new(Sill, 0x2a1c40, 0.6f));
    });

    private void Pillars(Tones cloth, Hex fire)
    {
        float[] places = [213, 640, 1067];
        // Ribs, shafts and fittings are three separate passes: a rib ends at the next pillar, so
        // the shafts must come after all the ribs to cover those ends.
        Each(places, x =>
        {
            var rib = $"M{x},190 Q{x + 30},50 {x + 213},24 Q{x + 397},50 {x + 427},190";
            Fill($"{rib} V-20 H{x}Z", 0x191630);
            Line(rib, 0x15132b, 34);
            Line(rib, 0x302c52, 22);
            Times(8, i => Cel(Rect(x + i * 53.4f, -34, 52, 26, 3), Pillar.Dimmed, 5, 0));
        });
        Each(places, x =>
            Cel(Rect(x - 36, -40, 72, Height + 80), Pillar.Dimmed with { Base = 0x35305a, Light = 0x3d3862 }, 22, 0));
        Each(places, x =>
        {
            Line(Joined(15, i => $"M{x - 35},{i * 48 + 20} h70"), 0x17142e, 2);
            // Joints every 48 come before the bands, so that capital and base cover the lines
            // behind them.
            foreach (var (half, y, tall) in new[] { (50, 140, 20), (43, 160, 14), (44, 600, 16), (52, 616, 22) })
                Cel(Rect(x - half, y, 2 * half, tall, 3), Pillar, 5, 0);
            At(x, 176, () => Banner(cloth));
            At(x, 410, () => Torch(fire));
        });
        Each([440, 1230, 790], x => Chain(x, 34, (int)Any(4, 11), 0x302c52, 0x15132b));
    }

    private void Banner(Tones cloth)
    {
        // The lower edge rises by 20 to the middle, which leaves two points.
        Cel("M-27,0 h54 v130 l-27,-20 l-27,20Z", cloth, 8, 0);
        Line("M-20,0 v114 M20,0 v114", 0xa8703f, 2);
        Line("M-33,1 h66", 0xa8703f, 4);
        Fill("M-14,56 Q0,38 14,56 Q0,74 -14,56Z", 0xc98f45);
        Fill(Oval(0, 56, 3, 8), cloth.Shadow);
    }

    // Small and without ink, so that it is not taken for a flame that burns.
    private void Torch(Hex fire)
    {
        Glow(0, -20, 200, fire, 0.45f);
        Glow(0, -26, 80, fire.Mixed(0xfff0a0, 0.5f), 0.65f);
        Fill("M-10,-12 Q-16,-28 -5,-38 Q-4,-46 1,-54 Q4,-40 10,-34 Q15,-22 10,-12Z", fire.Mixed(0xfff0a0, 0.25f));
        Fill("M-5,-12 Q-8,-24 1,-36 Q9,-22 5,-12Z", 0xfff3c8);
        // The holder goes last: its prongs rise from -12 to -17 and cover the foot of the flame,
        // which ends at -12.
        Cel("M-15,-17 l8,5 l7,-5 l7,5 l8,-5 L8,3 H4 L2,34 H-2 L-4,3 H-8Z", Pillar, 3, 0);
    }
}
