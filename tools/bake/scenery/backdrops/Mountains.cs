/*
 * Paints the layers of the mountain route, from the pass to the summit. PaintLayers gives Layer a
 * name and a painter, wrapped in a lambda where the painter takes arguments. Within a layer the
 * order of calls is the depth, since later paint covers earlier: far clouds and peaks come first,
 * mist and cloud banks near the end. Needles and Basalt serve two layers each with different
 * tones, and Stronghold stands in both PassFar and Storm, so a change to one of these shows in
 * more than one picture.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The way over the mountain: the pass, the high peaks, the volcano and the summit.</summary>
internal sealed class Mountains : BackdropPainter
{
    protected override int Lift => 70;

    protected override void PaintLayers()
    {
        Layer("pass-far", PassFar, bottom: 690);
        Layer("pass-middle", PassMiddle);
        Layer("pass-near", () =>
        {
            Pines(650, 64, 56, 0xbd8cbf);
            Pines(730, 40, 76, 0x8a6cb0);
        });
        Layer("peaks-far", PeaksFar, bottom: 690);
        Layer("peaks-middle", PeaksMiddle);
        Layer("peaks-near", () => Needles(new(0x5868b0, 0x7080c4, 0xc4ccf4), 0xe4e4fc));
        Layer("volcano", Volcano, bottom: 720);
        Layer("basalt-far", () => Basalt(470, 40, new(0x6c2c44, 0x843848, 0xc8583c), 0xf0803c));
        Layer("basalt-near", () => Basalt(590, 24, new(0x361c38, 0x4a2440, 0x943c3c), 0xc84c30));
        Layer("storm", Storm, bottom: 690);
        Layer("summit-middle", SummitMiddle);
        Layer("summit-near", () => Needles(new(0x282a54, 0x363a68, 0x747cb0), 0x585c90));
    }

    private void PassFar()
    {
        Each([130, 540, 900], x => Cloud(x, Any(130, 200), Any(95, 140), 0xad68b0, 0xffc2a8));
        Cloud(690, 330, 90, 0xfcb8a0, 0xffc2a8);
        // 1010 comes last so that its peak overlaps its neighbour at 1240 and carries the
        // stronghold painted at the same x below.
        Each([90, 590, 1240, 1010], x => Peak(x, Any(295, 345), 200, 230, (0xc484b4, 0xe8a0b0), (0xdcaad0, 0xffe0cf)));
        Peak(800, 410, 190, 150, (0xc484b4, 0xe8a0b0), (0xdcaad0, 0xffe0cf));
        // At scale 0.55 the rock reaches 750 * 0.55 = 412 below y 312, to about 724. That is past
        // this layer's bottom of 690, so the foot of the rock does not show.
        Stronghold(1010, 312, 0.55f, new(0x845597, 0x94609f, 0xd48aa8));
        Mist(380, 540, 0xffd0a8, 0.9f);
    }

    private void PassMiddle()
    {
        Peak(330, 170, 330, 420, (0x7a62ac, 0xb87fb4), (0xb0a0dc, 0xffdcd2));
        Each([110, 1240], x => Peak(x, 310, 250, 310, (0x7a62ac, 0xb87fb4), (0xb0a0dc, 0xffdcd2)));
        Mist(380, 600, 0xf7b4b0, 0.85f);
        CloudBank(580, 0xffdcc4);
        CloudBank(618, 0xeeb0bc);
    }

    /// <summary>
    /// Hills swings by at most 1.5 times its swell, here 6, so the ground line stays between y - 22
    /// and y - 10, a little above the y given to Pine.
    /// </summary>
    private void Pines(float y, int count, float height, Hex color)
    {
        Hills(y - 16, 4, color, 1);
        Row(count, 8, x => Pine(x, y, height * Any(1, 1.6f), color));
    }

    private void PeaksFar()
    {
        Each([220, 700, 1080], x => Cloud(x, Any(110, 220), Any(100, 150), 0xf4f4ff, 0xc4d0f8));
        Row(6, 50, x => Peak(x, Any(280, 360), 210, 230, (0x9cb0e8, 0xbcc8f0), (0xc8d8fc, 0xffffff)));
        Mist(360, 520, 0xf4e4f4, 0.85f);
        CloudBank(510, 0xfbf0f8);
    }

    private void PeaksMiddle()
    {
        Peak(780, 130, 360, 480, (0x6478c4, 0x94a0dc), (0xb0c4f8, 0xffffff));
        Each([1060, 190], x => Peak(x, Any(270, 320), 260, 330, (0x7088cc, 0x9cace0), (0xb0c4f8, 0xfff8f8)));
        Mist(400, 600, 0xe0dcf8, 0.8f);
        CloudBank(580, 0xffffff);
        CloudBank(640, 0xdcdcf8);
    }

    private void Needles(Tones rock, Hex cloud)
    {
        Each([60, 1180], x => Crag(x, Any(300, 400), 70, rock));
        Each([170, 560, 640], x => Crag(x, Any(470, 560), 52, rock));
        Mist(520, 740, cloud, 0.7f);
        CloudBank(720, cloud.Mixed(rock.Base, 0.2f));
    }

    private void Volcano()
    {
        // The crater rim runs from 630,240 to 760,238. The last stroke of the lava below retraces
        // it with its own numbers, so the two must be moved together.
        const string Cone = "M230,720 Q520,470 630,240 l26,12 l30,-8 l34,10 l40,-16 Q880,480 1180,720Z";
        // The smoke climbs and bends to the right, because x grows with the square of i: i = 0 is
        // at about 700,220 and i = 8 at about 1020,-52, with the puff's width grown from 50 to
        // 186.
        Times(9, i => Cel(Puff(700 + i * i * 5 + Any(-16, 16), 220 - i * 34, 50 + i * 17, 30 + i * 5, 20),
            new(0x7c2c3c, 0x542240, 0x542240), 14, 0));
        Each([60, 300, 1130], x => Peak(x, Any(310, 370), 230, 260, (0x8c3448, 0xb04c48), (0x7c2c48, 0xc86048)));
        // Painted before the cone, which then hides the lower part of the glow and leaves it
        // standing over the crater.
        Glow(695, 240, 200, 0xffa040, 0.8f);
        Fill(Cone, 0x9c3c44);
        Within(Cone, () =>
        {
            // The shaded left side runs far outside the flank, to x 200, and relies on Within to
            // be cut to the cone.
            Fill("M690,230 l-24,110 l30,70 l-50,120 l20,200 H200 V230Z", 0x6c2844);
            const string Lava = "M660,248 q-10,60 -44,100 t-30,90 t-60,110 M716,250 q0,70 30,110 t20,100 t60,90 "
                + "M746,360 q-40,50 -36,130";
            // The lava is laid three times, widest and darkest first, so that the narrower, paler
            // strokes stay visible as a hot core.
            Softly(9, 0.9f, () => Line(Lava, 0xff6a2a, 18));
            Line(Lava, 0xff8a30, 7);
            Line(Lava + "M632,242 l24,10 l30,-8 l34,10 l38,-14", 0xffd870, 3);
        });
        Mist(400, 600, 0xf07a3c, 0.85f);
    }

    private void Basalt(float y, int count, Tones rock, Hex glow)
    {
        var w = (float)Width / count;
        Row(count, 0, x =>
        {
            // The cosine makes one wave and the sine three across Width, so the heights agree at
            // both ends. The columns stand highest at the sides, near y - 100, and lowest in the
            // middle, near y + 100, before the sine and the jitter.
            var top = y - 100 * MathF.Cos(x * 2 * Pi / Width) + 36 * MathF.Sin(x * 6 * Pi / Width) + Any(-26, 26);
            // A column runs from x - 1 to x + w + 2, so it overlaps the next one and leaves no gap
            // between them.
            Cel($"M{x - 1},{Bottom + 40} V{top + 12} l{w * 0.6f},-14 l{w * 0.4f + 3},10 V{Bottom + 40}Z", rock, w / 3, 0);
            Line($"M{x + 3},{top + Any(50, 160)} l{w / 2},6 l{w / 3},-5", glow, 2, 0.6f);
        });
        Mist(y, y + 260, glow, 0.6f);
    }

    private void Storm()
    {
        Row(5, 50, x => Peak(x, Any(370, 420), 230, 200, (0x505888, 0x6c74a4), (0x747cb0, 0xb0b8dc)));
        Stronghold(860, 360, 0.9f, new(0x2c2c58, 0x383868, 0x646ca0));
        Mist(400, 580, 0x8c92bc, 0.85f);
        Row(8, 30, x => Cel(Puff(x, Any(100, 150), 130, 52, 28), new(0x6068a0, 0x383e70, 0x383e70), 10, 0));
        // The flashes come after the first clouds and before the dark band and the second row,
        // which cover whatever they overlap.
        Each([380, 1100], x => Glow(x, 170, 170, 0xb8c0ff, 0.7f, onPaintOnly: true));
        Fill(Rect(-4, Top, Width + 8, 160), 0x20224a);
        // The first tone, Shadow, is paler than the other two here, the reverse of the usual
        // order. Base and Light repeat the colour of the band above, so the clouds grow out of it
        // without an edge.
        Row(7, 30, x => Cel(Puff(x, Any(20, 70), 150, 72, 32), new(0x444a80, 0x20224a, 0x20224a), 10, 0));
    }

    private void SummitMiddle()
    {
        Each([150, 520, 1180], x => Peak(x, Any(330, 400), 250, 280, (0x3c4074, 0x585e94), (0x747cb4, 0xc4ccec)));
        Mist(440, 620, 0x7c82b0, 0.8f);
        CloudBank(590, 0x9096c0);
        CloudBank(644, 0x7076a8);
    }

    // The fortress on its rock: the end of the journey, seen from afar.
    private void Stronghold(float x, float y, float scale, Tones rock) => At(x, y, () =>
    {
        // The shadow and light shapes below repeat the corners of this outline on the right and
        // the left. A corner moved here must be moved there too, or the faces no longer meet the
        // edge.
        Fill("M-200,750 L-150,330 L-104,170 L-110,120 L-78,70 L-70,16 H72 L84,64 L104,96 L100,160 L170,330 L210,750Z", rock.Base);
        Fill("M72,16 L84,64 L104,96 L100,160 L170,330 L210,750 H70 L40,330 L56,190 L30,130 L50,80Z", rock.Shadow);
        Fill("M-104,170 L-110,120 L-78,70 L-70,16 H-44 L-52,84 L-80,130 L-70,190 L-110,330 L-200,750 L-150,330Z", rock.Light);
        // The walls of Keep reach 26 below its origin and the rock's top lies at 16, so the castle
        // is sunk 10 units into the rock.
        Keep(0, 0, 1, rock.Shadow.Mixed(rock.Base, 0.5f), 0xffe9a8);
    }, scale);
}
