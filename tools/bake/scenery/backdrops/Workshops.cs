/*
 * Paints three workplaces of the fortress, each as a back wall and a nearer frame given to Storey.
 * The walls cut real openings with Erase, so frames are drawn before the cut and bars after it.
 * Wheel, Lantern, Shield and the other small painters draw around their own origin or a given
 * point and are reused across the rooms. Shapes that pass the upper or lower edge are drawn
 * through Wrapped.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Where the fortress works: the lift shaft, the mill and the armoury.</summary>
internal sealed class Workshops : BackdropPainter
{
    private static readonly Tones Iron = new(0x121a2e, 0x1f2c48, 0x364a6c);
    private static readonly Tones Timber = new(0x1c1418, 0x32231f, 0x4c3528);
    private static readonly Tones Steel = new(0x2a3040, 0x444e62, 0x5e6a80);
    private static readonly Tones Granite = new(0x14161f, 0x252935, 0x3b4150);
    private static readonly Hex[] Liveries = [0x5c2434, 0x2c3c64, 0x5c4a2c];

    protected override void PaintLayers()
    {
        Storey("shaft-wall", ShaftWall);
        Storey("shaft-girders", ShaftGirders);
        Storey("mill-wall", MillWall);
        Storey("mill-frame", MillFrame);
        Storey("armoury-wall", ArmouryWall);
        Storey("armoury-piers", ArmouryPiers);
    }

    private void ShaftWall()
    {
        Masonry(80, 30, 0x1a2440, 0x2a3a5c);
        // The second row of windows is set 160 to the right and 360 down, so the windows are
        // staggered.
        Times(2, floor => Row(4, 0, left =>
        {
            var (x, y) = (left + 80 + floor * 160, 90 + floor * 360);
            Line(RoundArch(x, y, 20, y + 130), 0x151d36, 26);
            Line(RoundArch(x, y, 20, y + 130), 0x364a70, 18);
            // Clears the opening together with the inner half of both strokes. It has to follow
            // them and precede the bars, which would otherwise be erased.
            Erase(RoundArch(x, y, 20, y + 130));
            Line($"M{x},{y} v130 M{x - 20},{y + 70} h40", Iron.Shadow, 4);
            // The light slants to the left and widens: 40 across below the window, 100 across 200
            // units further down, where it has faded to nothing.
            Gradient($"M{x - 20},{y + 140} h40 l-30,200 h-100Z", new(y + 140, 0x9cc0f0, 0.16f), new(y + 340, 0x9cc0f0, 0));
        }));
        Row(4, 0, x =>
        {
            Line($"M{x - 12},0 V{Height} M{x + 12},0 V{Height}", 0x151d36, 3);
            // Picked once and kept, because the four weights and the wheel above them must hang at
            // the same height.
            var y = Any(60, 560);
            Times(4, i => Cel(Rect(x - 26, y + i * 24, 52, 23, 4), new(0x1a2440, 0x324468, 0x40567c), 4, 0));
            // The with expression makes a changed copy, so the shared Iron tones stay as they are.
            Wheel(x, y - 26, 20, Iron with { Base = 0x324468 });
        });
    }

    private void ShaftGirders()
    {
        Each([150, 790], x => Times(6, i =>
        {
            var y = i * 120;
            Line($"M{x - 50},{y} l100,120 m0,-120 l-100,120", Iron.Base, 9);
            // One unit taller than the 120 of a bay, so that the posts join without a seam.
            BothSides(side => Fill(Rect(x + side * 54 - 9, y, 18, 121), Iron.Shadow));
            // Rivets sit at 15, 45, 75 and 105; the next bay's first is at 135, so the spacing of
            // 30 carries on across the joint.
            BothSides(side => Times(4, rivet => Fill(Oval(x + side * 54, y + 15 + rivet * 30, 2.5f), Iron.Light)));
        }));
        foreach (var (x, y) in new[] { (150, 180), (790, 540) })
        {
            // The cables hang 96 to either side, the radius of the wheel, so they leave it at its
            // rim. They come first so that the wheel covers their ends.
            Wrapped(() => Line($"M{x + 96},{y} v{Height} M{x - 96},{y} v{Height}", Iron.Shadow, 5));
            Wrapped(() => Wheel(x, y, 96, Iron));
            Wrapped(() => Lantern(x + 320, y, 0x8cc8ff, Iron));
        }
    }

    private void MillWall()
    {
        Fill(Everywhere, 0x241a1c);
        // The remainder shifts the joints from plank to plank. At x 80 the third plank runs from
        // 560 to 797, which is why planks go through Wrapped.
        Row(32, 0, x => Times(3, i => Wrapped(() =>
            Fill(Rect(x, i * 240 + x % 120, 37, 237, 2), Timber.Base.Mixed(0x4a3428, Any(0.1f, 1))))));
        Each([320, 960], x =>
        {
            Glow(x, 250, 170, 0x7f9fd0, 0.25f);
            Line(Oval(x, 250, 72), Timber.Shadow, 30);
            Line(Oval(x, 250, 72), 0x5a4030, 20);
            Erase(Oval(x, 250, 72));
            Line($"M{x - 72},250 h144 M{x},178 v144" + Oval(x, 250, 30), Timber.Base, 6);
            // Four tiers of 7, 6, 5 and 4 logs. A tier starts 20 further in, half the spacing of
            // 40, so its logs rest in the hollows below.
            Times(4, tier => Times(7 - tier, i => LogEnd(x - 120 + tier * 20 + i * 40, 640 - tier * 35)));
        });
        Each([0, 640], x =>
        {
            // The belt's ends are worked out by hand to touch the two wheels: x - 108 is the left
            // edge of the upper one and x + 30 that of the lower. Move them together.
            Line($"M{x - 108},150 L{x + 30},478 M{x - 14},122 L{x + 88},458", Timber.Shadow, 6);
            Wheel(x - 60, 140, 48, Timber with { Base = 0x5a4030 });
            Wheel(x + 60, 470, 30, Timber with { Base = 0x5a4030 });
        });
    }

    private void LogEnd(float x, float y)
    {
        Fill(Oval(x, y, 21), Timber.Shadow);
        Fill(Oval(x, y, 17), 0x5a4030);
        Line(Oval(x, y, 11) + Oval(x, y, 4), 0x443026, 2);
    }

    private void MillFrame()
    {
        Each([100, 527, 953], x =>
        {
            BothSides(side => Line($"M{x},210 L{x + side * 190},20", Timber.Shadow, 26));
            BothSides(side => Line($"M{x},210 L{x + side * 190},20", Timber.Base, 17));
            // Halfway between two posts, which stand about 426 apart. The chain ends at 150 - 26 -
            // 120 = 4, behind the beam painted next.
            Lantern(x + 213, 150, 0xffb060, Timber, drop: 120);
        });
        Fill(Rect(-10, 0, Width + 20, 36), Timber.Shadow);
        // A second pass, so that the posts cover the feet of the braces and cross in front of the
        // beam.
        Each([100, 527, 953], x =>
        {
            Fill(Rect(x - 26, 0, 52, Height), Timber.Shadow);
            Fill(Rect(x - 16, 0, 38, Height), Timber.Base);
            Times(9, i => Line($"M{x + Any(-10, 16)},{i * 80} v{Any(30, 60)}", Timber.Shadow, 2));
            Times(2, i => Cel(Rect(x - 29, 200 + i * 330, 58, 20, 3), Granite, 4, 0));
        });
    }

    private void ArmouryWall()
    {
        Masonry(64, 40, 0x1e222e, 0x323846);
        Row(4, 0, left =>
        {
            // The arch repeats left + 160 because x does not exist yet inside its own declaration.
            var (x, bay) = (left + 160, RoundArch(left + 160, 330, 96, 600));
            Line(bay, 0x181b26, 28);
            Line(bay, 0x3e4656, 18);
            // Filling the bay covers the inner half of its frame, so the fill must follow the
            // strokes.
            Gradient(bay, new(330, 0x12141d), new(600, 0x2e2630));
            // The spears rise towards the middle one: 148, 162, 176, 190 and down again.
            Times(7, i => Spear(x - 72 + i * 24, 600, 190 - Math.Abs(i - 3) * 14));
            Line($"M{x - 92},540 h184", Timber.Base, 9);
            BothSides(side => At(x, 180, Sword, angle: side * 42));
            // Hides the point where the two swords cross, so it comes after them.
            Shield(x, 180, 1);
            Shield(left, 90, 0.6f);
        });
    }

    private void Spear(float x, float foot, float length)
    {
        Line($"M{x},{foot} v{-length}", Timber.Light, 4);
        Leaf(x, foot - length + 4, 34, -90, Steel.Shadow);
    }

    /// <summary>
    /// Takes no arguments so that At can place and turn it. The origin lies within the blade, and
    /// the swords cross there.
    /// </summary>
    private void Sword()
    {
        Cel("M-7,56 V-84 L0,-100 L7,-84 V56Z", Steel, 4, 0);
        Line("M-18,58 h36 M0,58 v28", 0x6a5434, 7);
    }

    private void Shield(float x, float y, float scale) => At(x, y, () =>
    {
        const string Face = "M-34,-38 Q0,-48 34,-38 C36,10 20,34 0,48 C-20,34 -36,10 -34,-38Z";
        // The cast rounds down to an index, so this relies on Any staying below the length.
        var livery = Liveries[(int)Any(0, Liveries.Length)];
        Line(Face, Granite.Shadow, 12);
        Fill(Face, livery);
        // Darkens the upper right and lower left quarters. They meet at 0,-4, where the boss is
        // painted last.
        Within(Face, () => Fill(Rect(0, -50, 40, 46) + Rect(-40, -4, 40, 56), livery.Mixed(Ink, 0.4f)));
        Line(Face, Steel.Base, 5);
        Cel(Oval(0, -4, 8), Steel, 3, 0);
    }, scale);

    private void ArmouryPiers()
    {
        Each([0, 640], x =>
        {
            Line($"M{x},150 Q{x + 320},-70 {x + 640},150", Granite.Shadow, 56);
            Line($"M{x},150 Q{x + 320},-70 {x + 640},150", Granite.Base, 38);
            // The arch above peaks at y 40, halfway between its control point at -70 and its ends
            // at 150. The chain reaches 170 - 26 - 110 = 34, so the lantern hangs from the stone.
            Lantern(x + 320, 170, 0xffc078, Granite, drop: 110);
        });
        // Painted after both arches to cover their feet.
        Each([0, 640], x =>
        {
            Times(8, i => Cel(Rect(x - 44, i * 90, 88, 91, 4), Granite, 7, 0));
            Times(2, i => Cel(Rect(x - 52, 150 + i * 360, 104, 24, 3), Steel.Dimmed, 4, 0));
        });
    }

    // Smooth-rimmed, so that it is not taken for a saw.
    private void Wheel(float x, float y, float radius, Tones tones) => At(x, y, () =>
    {
        // Three bars through the centre make six spokes, at 15, 75 and 135 degrees. The inner At
        // serves only to turn them.
        Times(3, i => At(0, 0, () => Line($"M{-radius * 0.9f},0 H{radius * 0.9f}", tones.Base, radius / 8), angle: i * 60 + 15));
        Line(Oval(0, 0, radius * 0.9f), tones.Shadow, radius * 0.28f);
        Line(Oval(0, 0, radius * 0.9f), tones.Base, radius * 0.18f);
        Cel(Oval(0, 0, radius / 4), tones, 4, 0);
    });

    /// <summary>
    /// Left at its default, the drop is a full Height, so the chain runs out at the top; rooms with
    /// a beam or an arch pass a shorter one.
    /// </summary>
    private void Lantern(float x, float y, Hex light, Tones frame, float drop = Height) => At(x, y, () =>
    {
        Line($"M0,-26 v{-drop}", frame.Shadow, 3);
        Glow(0, 0, 190, light, 0.36f);
        Fill(Rect(-10, -14, 20, 28), light.Mixed(0xffffff, 0.35f));
        Line("M-14,-14 L0,-26 L14,-14Z M-10,-14 v28 h20 v-28 M0,-14 v28", frame.Shadow, 3.5f);
    });
}
