using Faces = (Sunmantle.Bake.Hex Shade, Sunmantle.Bake.Hex Lit);

namespace Sunmantle.Bake.Scenery;

/// <summary>The mountain's places between the pass and the summit, each a little later in the evening than the last.</summary>
internal sealed class Heights : BackdropPainter
{
    protected override int Lift => 70;

    protected override void PaintLayers()
    {
        Layer("spires-far", () => Spires(300, 9, (0xa8709c, 0xd890a4), (0xd8a8c8, 0xffd4c4), 0xf0b0a8), bottom: 690);
        Layer("spires-near", () => Spires(420, 5, (0x6a4c94, 0x8c64a8), (0x9c8cc8, 0xe4c4d4), 0xc088a8));
        Layer("gorge-far", Gorge, bottom: 690);
        Layer("gorge-near", () => Cliffs(new(0x4a3a78, 0x5c4888, 0x9070a8), 0xa878a0));
        Layer("shelves", Shelves, bottom: 700);
        Layer("crags-far", () => Hollowed(new(0x5a4c8c, 0x6c5c9c, 0xa490c8), 0x9c88c0), bottom: 690);
        Layer("crags-near", () => Hollowed(new(0x30285c, 0x3c3470, 0x6c64a0), 0x5c5890, near: true));
        Layer("cables", Cables);
        Layer("glacier", Glacier, bottom: 700);
    }

    // Tall thin towers of rock, each with a cap of snow, for the climb.
    private void Spires(float top, int count, Faces rock, Faces snow, Hex mist)
    {
        Row(count, 40, x => Peak(x, Any(top - 60, top + 60), Any(60, 90), Any(380, 460), rock, snow));
        Mist(top + 200, top + 400, mist, 0.8f);
        CloudBank(top + 330, mist.Mixed(0xffffff, 0.3f));
    }

    // The far side of a gorge, with what is left of an old bridge across it.
    private void Gorge()
    {
        Each([200, 900], x => Cloud(x, Any(140, 200), Any(100, 140), 0xb06890, 0xffb898));
        Each([180, 1060], x => Peak(x, Any(250, 290), 260, 300, (0xa86890, 0xd88c98), (0xd4a0c0, 0xffd0b8)));
        Fill("M-10,760 V380 l120,-16 l150,30 l70,-4 l40,40 V760Z M1290,760 V370 l-130,-20 l-160,34 l-60,6 l-30,40 V760Z",
            0x9c6494);
        Fill("M430,430 l-40,330 h-60 l100,-330Z M870,430 l40,330 h60 l-100,-330Z", 0x86588a);
        // The bridge: two posts on each brink, the ropes sagging towards the break, and the planks that still hang.
        foreach (var (x, side) in new[] { (420f, 1), (880f, -1) })
        {
            Times(2, i => Fill(Rect(x - 16 * side + i * 14 * side - 3, 388, 6, 44), 0x5c3c64));
            Line($"M{x},{392} q{side * 90},50 {side * 150},40", 0x5c3c64, 3);
            Line($"M{x},{410} q{side * 90},40 {side * 150},34", 0x5c3c64, 2);
            Times(9, i => Fill(Rect(x + side * (8 + i * 15) - 5, 412 + i * 3.2f + Any(-2, 4), 10, 6), 0x6c4470));
            Times(3, i => Line($"M{x + side * (150 - i * 4)},{444 - i * 2} l{side * Any(-6, 6)},{Any(24, 50)}", 0x5c3c64, 2));
        }

        Mist(420, 640, 0xf4a8a0, 0.85f);
        CloudBank(620, 0xeaa8b4);
    }

    // Cliffs and pines on the near side of the gorge.
    private void Cliffs(Tones rock, Hex mist)
    {
        Each([80, 1200], x => Crag(x, Any(330, 380), 90, rock));
        Each([360, 900], x => Crag(x, Any(520, 560), 60, rock));
        Hills(670, 6, rock.Shadow);
        Row(46, 10, x => Pine(x, Any(660, 700), Any(40, 80), rock.Shadow));
        Mist(560, 760, mist, 0.6f);
    }

    // Broad steps of rock, one above the other, like the ledges that the goats keep to.
    private void Shelves()
    {
        Each([300, 1000], x => Cloud(x, Any(120, 170), Any(120, 160), 0x8c4c7c, 0xf08c7c));
        var tones = new[] { new Tones(0x9c5c88, 0xb06c90, 0xe09aa0), new(0x7c4878, 0x8c5484, 0xc07c98),
            new Tones(0x5c3868, 0x6c4474, 0x9c6488) };
        Times(3, step =>
        {
            var y = 320 + step * 120f;
            var rock = tones[step];
            Row(5 + step, 30, x =>
            {
                var w = Any(160, 240);
                Cel($"M{x - w},{Bottom} V{y + Any(-20, 20)} l{w * 0.3f},{-Any(20, 50)} h{w * 0.9f} l{w * 0.5f},{Any(10, 40)} "
                    + $"V{Bottom}Z", rock, w / 4, 0);
                Line($"M{x - w * 0.6f},{y - 8} h{w * 1.1f}", rock.Light, 4, 0.7f);
            });
            Mist(y + 40, y + 140, 0xc87c98, 0.5f);
        });
    }

    // Crags riddled with the mouths of caves.
    private void Hollowed(Tones rock, Hex mist, bool near = false)
    {
        var (count, top, half) = near ? (4, 420f, 80f) : (7, 300f, 60f);
        Hills(near ? 640 : 600, 12, rock.Shadow);
        Row(count, 50, x =>
        {
            var peak = Any(top - 50, top + 60);
            Crag(x, peak, half, rock);
            Times(near ? 2 : 3, i => Fill(RoundArch(x + Any(-half, half) * 0.5f, peak + 80 + i * Any(70, 110), Any(10, 18),
                peak + 110 + i * Any(70, 110)), rock.Shadow.Mixed(0x000000, 0.3f)));
        });
        Mist(top + 250, top + 450, mist, 0.75f);
        if (!near)
            CloudBank(640, mist.Mixed(0xffffff, 0.25f));
    }

    // Peaks with the pylons of an old ropeway, and its cables swooping between them.
    private void Cables()
    {
        Each([140, 760], x => Peak(x, Any(230, 270), 300, 380, (0x5c5494, 0x7c6cac), (0x9c94cc, 0xd4c8ec)));
        Fill("M-10,760 V540 q300,-60 640,-20 t650,-30 V760Z", 0x4c4480);
        float[] pylons = [120, 520, 900];
        foreach (var x in pylons)
        {
            var foot = x < 300 ? 380f : 520;
            Line($"M{x - 18},{foot} L{x},{foot - 120} L{x + 18},{foot} M{x - 12},{foot - 40} h24 M{x - 7},{foot - 80} h14", 0x383468,
                4);
            Line($"M{x - 22},{foot - 120} h44", 0x383468, 5);
        }

        Wrapped(() =>
        {
            var tops = pylons.Select(x => new Vector2(x, (x < 300 ? 380f : 520) - 120)).Append(new(120 + Width, 260)).ToArray();
            for (var i = 0; i < tops.Length - 1; i++)
            {
                var (a, b) = (tops[i], tops[i + 1]);
                Line($"M{a.X},{a.Y} Q{(a.X + b.X) / 2},{Math.Max(a.Y, b.Y) + 70} {b.X},{b.Y}", 0x2c2a58, 2);
            }
        });
        Mist(480, 700, 0x8c84c4, 0.7f);
        CloudBank(690, 0x7c74b4);
    }

    // A glacier in moonlight, its meltwater falling in threads from the ice.
    private void Glacier()
    {
        Each([300, 1100], x => Peak(x, Any(220, 260), 300, 360, (0x3c4c88, 0x5a6cac), (0x8ca4dc, 0xdceaff)));
        const string Ice = "M420,760 Q480,520 560,360 l40,-30 l50,20 l40,-16 Q760,520 900,760Z";
        Gradient(Ice, new(330, 0xe8f4ff), new(520, 0xa4c4ec), new(760, 0x6c8cc8));
        Within(Ice, () => Times(8, i =>
            Line($"M{500 + i * 40},{Any(400, 460)} q{Any(-10, 10)},80 {Any(-20, 20)},{Any(150, 260)}", 0x7c9cd4, 3, 0.7f)));
        Each([180, 700, 1000], x =>
        {
            Fill($"M{x - 80},760 V{Any(430, 470)} l60,-30 l70,20 l40,40 V760Z", 0x34407c);
            Line($"M{x + 10},{Any(440, 460)} v{Any(180, 260)}", 0xbcdcff, 4, 0.8f);
        });
        Mist(460, 700, 0x6c7cb8, 0.8f);
        CloudBank(680, 0x5c6ca8);
    }
}
