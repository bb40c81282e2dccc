/*
 * Paints the fixed skies and the loose pieces that drift over them. PaintLayers makes no layers
 * here: Sky writes one figure for each named sky, with a gradient below and the given lights on
 * top, and Drifters writes a single sheet of clouds and a speck. Sun, Night and Stars are the
 * lights that the lambdas combine. In those lambdas the stars go first, so that glows and discs
 * cover them.
 */
using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>The skies, which stand still, and the clouds and specks that drift across them.</summary>
internal sealed class Skies : BackdropPainter
{
    protected override void PaintLayers()
    {
        Sky("morning", 0x4fb6e0, 0xa2e3e3, 0xfbf7c9, () => Glow(840, 130, 380, 0xfffbd8, 0.9f));
        Sky("noon", 0x2f92e0, 0x86d2f0, 0xe6f8e4, () => Sun(980, 150, 40, 0xfffbd8));
        Sky("afternoon", 0x58a4cc, 0xc4dccc, 0xffe6ac, () => Sun(420, 190, 46, 0xfff0b8));
        Sky("golden", 0x7a86c0, 0xf7bc94, 0xffeeb0, () => Sun(760, 270, 62, 0xffe9a0));
        Sky("dusk", 0x1c2158, 0x514488, 0xe08c94, () => Night(760, 190, 38));
        Sky("sunset", 0x2c2a72, 0xa862a2, 0xffc08a, () =>
        {
            Stars(50, 150);
            // The coloured glow shares its centre with the sun and goes under it; Sun then adds a
            // smaller halo of its own, 64 * 6 = 384 across its radius.
            Glow(800, 350, 480, 0xff7f9c, 0.6f);
            Sun(800, 350, 64, 0xffd890);
        });
        Sky("thin-air", 0x2450b0, 0x6fa4e6, 0xf4dcec, () => Sun(330, 170, 34, 0xffffff));
        Sky("afterglow", 0x38307c, 0xc070a4, 0xffcc9c, () =>
        {
            Stars(30, 120);
            Glow(420, 420, 440, 0xff9c8c, 0.6f);
            Sun(420, 440, 58, 0xffd0a0);
        });
        Sky("sundown", 0x2e2668, 0x9c5494, 0xff9c7c, () =>
        {
            Stars(60, 180);
            Glow(980, 480, 460, 0xff6c7c, 0.65f);
            Sun(980, 500, 70, 0xffb88c);
        });
        Sky("red-dusk", 0x22205c, 0x7c4484, 0xf08474, () =>
        {
            Stars(80, 230);
            Glow(240, 520, 420, 0xff5c6c, 0.55f);
        });
        Sky("twilight", 0x1c1c54, 0x5c4888, 0xd4809c, () =>
        {
            Stars(110, 280);
            Glow(640, 560, 520, 0xe8789c, 0.4f);
        });
        Sky("blue-hour", 0x181a4c, 0x3c4488, 0xa07cb4, () => Night(1040, 150, 26));
        Sky("moonrise", 0x14163e, 0x2c3a78, 0x7c84bc, () => Night(300, 330, 54));
        Sky("ash", 0x24122e, 0x6e2440, 0xf07a3c, () => Glow(700, 400, 560, 0xff8a3a, 0.55f));
        Sky("storm", 0x15162f, 0x343c6c, 0x8c92bc, () => Glow(860, 220, 420, 0xb8c4ff, 0.5f));
        Sky("night", 0x1e2a62, 0x44639f, 0x86b4dc, () => Night(890, 236, 62));
        Drifters();
    }

    private void Sky(string name, Hex zenith, Hex middle, Hex horizon, Action lights)
    {
        // The name is used for both the file and the sketch, so two skies with one name would
        // write to the same path.
        var sky = new FigureBuilder($"skies/{name}") { UnitsPerPixel = 1, Resolution = 1 };
        // The lights count from the top left corner, while the figure is centred on its origin. At
        // shifts them by half the size, and the rectangle handed to Add has to match that shift.
        sky.Add("sky", Sketch(name, () => At(-Width / 2, -Height / 2, () =>
        {
            Gradient(Everywhere, new(0, zenith), new(250, middle), new(470, horizon));
            lights();
        })), SKRect.Create(-Width / 2, -Height / 2, Width, Height));
        sky.Write(Output);
    }

    private void Drifters()
    {
        var sheet = new FigureBuilder("skies/drifters") { UnitsPerPixel = 1, Resolution = 1 };
        // Higher rows are smaller and paler: the width falls by 22 a row, from 170 to 220 at row 0
        // to 104 to 154 at row 3.
        Times(4, row => sheet.Add($"cloud-{row}", Sketch($"cloud-{row}", () => BothSides(side =>
        {
            // Divided by 3f so that the four rows give 0, a third, two thirds and 1; a
            // whole-number division would give 0 for the first three.
            var color = ((Hex)0x3c4c8c).Mixed(0x7fa4d4, row / 3f);
            // The two halves lie left and right of the origin, one at y 16 and the other at 44, so
            // the cloud is not a mirror image.
            Cloud(side * Any(230, 300), 30 + side * 14, Any(170, 220) - row * 22, color, color.Mixed(0xdff4ff, 0.55f));
        }))));
        sheet.Add("speck", Sketch("speck", () =>
        {
            Glow(0, 0, 12, 0xffffff, 0.5f);
            Fill(Oval(0, 0, 4), 0xffffff);
        }));
        sheet.Write(Output);
    }

    /// <summary>
    /// The halo sets only the colour of the glow; ring and disc keep fixed colours. They are
    /// painted from the largest to the smallest: for a radius of 40 that is 240, 52 and 40.
    /// </summary>
    private void Sun(float x, float y, float radius, Hex halo)
    {
        Glow(x, y, radius * 6, halo, 0.9f);
        Fill(Oval(x, y, radius * 1.3f), 0xfff3cf, 0.3f);
        Fill(Oval(x, y, radius), 0xfffae6);
    }

    private void Night(float x, float y, float radius)
    {
        Stars(90, 320);
        Glow(x, y, radius * 4.2f, 0xdff4ff, 0.7f);
        Fill(Oval(x, y, radius), 0xeaf8ff);
        // The spots are laid out for a disc of radius 62 and scaled to the one given. The farthest
        // reaches about 44 from the centre, so none crosses the rim, and nothing has to be
        // clipped.
        At(x, y, () => Fill(Oval(-20, -16, 12) + Oval(20, 20, 16) + Oval(16, -28, 6), 0xcbe4f5), radius / 62);
    }

    /// <summary>
    /// Stars fall anywhere between the top and the lowest y given; size and opacity vary so that
    /// they do not look alike.
    /// </summary>
    private void Stars(int count, float lowest) =>
        Times(count, _ => Fill(Oval(Any(0, Width), Any(0, lowest), Any(0.7f, 1.5f)), 0xffffff, Any(0.35f, 0.9f)));
}
