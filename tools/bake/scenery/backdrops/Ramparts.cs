/*
 * Paints the moonlit fortress in three layers: distant keeps, a far wall and a near wall. Both
 * walls come from Wall, which differs only by its height, tower positions, scale, tones and mist.
 * Wall paints the masonry first and then sets Tower in front of it through At, so Tower works in
 * its own units around the top of its shaft.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The fortress from its walls, by moonlight.</summary>
internal sealed class Ramparts : BackdropPainter
{
    protected override int Lift => 60;

    protected override void PaintLayers()
    {
        Layer("keeps", () =>
        {
            Each([210, 640, 1100], x => Peak(x, Any(330, 370), 260, 200, (0x648cc0, 0x749ccc), (0x7ca4d4, 0xa8ccec)));
            // The keeps below use this same colour, so walls and ground merge into one silhouette.
            Hills(450, 12, 0x5479b3);
            Each([0, 420, 860], x => Keep(x, 440, Any(0.75f, 1), 0x5479b3, 0xffd98a));
            Mist(420, 560, 0x7ca4d4, 0.7f);
        }, bottom: 660);
        Layer("walls-far", () => Wall(520, [120, 380, 560, 1060], 0.62f, new(0x3c5090, 0x465e9e, 0x6c8cc4), 0x6488c0));
        Layer("walls-near", () => Wall(640, [230, 1130], 1.15f, new(0x24264e, 0x30345f, 0x505c94), 0x3c4880));
    }

    private void Wall(float top, float[] towers, float scale, Tones stone, Hex mist)
    {
        // Fewer merlons as they grow: 41 at scale 0.62 and 22 at 1.15. At 28 * scale wide they
        // fill about 710 units either way, so the rhythm of stone and gap is kept.
        var merlons = (int)(26 / scale);
        Fill(Rect(-4, top, Width + 8, Bottom), stone.Base);
        // Two scaled units taller than its rise above the wall, so that no seam shows at the
        // joint.
        Row(merlons, 0, x => Fill(Rect(x, top - 22 * scale, 28 * scale, 24 * scale), stone.Base));
        // The whole-number cast puts the stones on courses 20 * scale apart.
        Row(merlons * 3, 20, x =>
            Fill(Rect(x, top + 20 * scale * (int)Any(1, 12), 34 * scale, 15 * scale, 2), stone.Shadow, 0.5f));
        Row(merlons / 4, 0, x => Fill(RoundArch(x, top + 60 * scale, 44 * scale, Bottom), stone.Shadow));
        // The shaft is 1000 units long and starts at most 280 above the wall's top, so it runs at
        // least 720 scaled units down the wall.
        Each(towers, x => At(x, top - Any(170, 280) * scale, () => Tower(stone), scale));
        Mist(top - 60, top + 180, mist, 0.65f);
    }

    private void Tower(Tones stone)
    {
        Cel(Rect(-48, 0, 96, 1000), stone, 30, 0);
        // Courses are 18 apart and begin at 54, below the gallery. With x at most 20 and a width
        // of 24, a stone ends inside the shaft's edge at 48.
        Times(26, _ => Fill(Rect(Any(-46, 20), 18 * (int)Any(3, 30), 24, 12, 2), stone.Shadow, 0.5f));
        Line("M0,-140 v-44", stone.Shadow, 3);
        Fill("M1,-184 q18,-4 24,4 t26,2 q-14,16 -28,12 t-22,2Z", stone.Base.Mixed(0xa51d42, 0.55f));
        // The roof's tip at -148 covers the foot of the flagpole at -140, and the gallery painted
        // next covers the roof's lower edge.
        Cel("M-70,-24 Q-22,-70 0,-148 Q22,-70 70,-24Z", new(stone.Shadow, stone.Shadow.Mixed(0x54397d, 0.3f), stone.Light), 14,
            0);
        Cel("M-60,-26 H60 V8 L48,24 H-48 L-60,8Z", stone, 10, 0);
        Times(5, i => Fill(RoundArch(-44 + i * 22, -14, 5, 6), stone.Shadow));
        Times(2, i =>
        {
            Glow(i * 14 - 6, 80 + i * 110, 44, 0xffb050, 0.4f);
            Fill(PointedArch(i * 14 - 6, 62 + i * 110, 8, 98 + i * 110), 0xffcc78);
        });
    }
}
