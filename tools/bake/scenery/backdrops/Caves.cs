/*
 * Paints two underground settings, the burrow and the grotto, as a far and a near layer each.
 * PaintLayers picks the palettes and the props; Far builds the hazy distance and Vault the rock
 * close by, both from Column and Tooth. Later calls cover earlier ones, so the order within a
 * method decides what stands in front.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The hollows under the forest and inside the mountain.</summary>
internal sealed class Caves : BackdropPainter
{
    protected override int Lift => 70;

    protected override void PaintLayers()
    {
        Layer("burrow-far", () => Far(0x14182c, 0x33747a, new(0x204452, 0x285460, 0x3a7074)));
        Layer("burrow-near", () =>
        {
            Vault(new(0x182236, 0x202e44, 0x30485a), 2, 0.3f);
            Row(12, 40, x => Vine(x, 90, Any(90, 220), 0x1f4c4c));
            Row(5, 70, Lampworts);
        });
        Layer("grotto-far", () => Far(0x141438, 0x4468ac, new(0x283870, 0x30488a, 0x4c70b0)));
        Layer("grotto-near", () =>
        {
            Vault(new(0x181c42, 0x222a58, 0x3a5090), 2, 0.05f);
            Row(5, 70, Geode);
        });
    }

    private void Far(Hex dark, Hex lit, Tones rock)
    {
        Gradient(Everywhere, new(0, dark), new(400, lit), new(Bottom, dark));
        // Mixed towards the lit background, so that the columns stand further off than the teeth
        // painted over them.
        Row(4, 90, x => Column(x, Any(16, 26), new(rock.Base.Mixed(lit, 0.4f), rock.Base.Mixed(lit, 0.5f), rock.Light), 0.3f));
        Fill(Rect(-4, Top, Width + 8, 260), rock.Shadow);
        Row(18, 24, x => Tooth(x, 120, Any(90, 230), Any(34, 56), rock));
        Hills(570, 10, rock.Shadow);
        Row(14, 30, x => Tooth(x, 590, -Any(80, 220), Any(36, 60), rock));
        // Darkens the roof and the floor over everything painted so far and leaves the middle, 260
        // to 520, clear.
        Wash(new(-60, dark, 0.8f), new(260, dark, 0), new(520, dark, 0), new(Bottom, dark, 0.7f));
    }

    private void Vault(Tones rock, int columns, float roundness)
    {
        Row(columns, 90, x => Column(x + 120, Any(34, 52), rock, roundness));
        Row(13, 34, x => Tooth(x, 80, Any(80, 210), Any(28, 50), rock));
        Row(9, 44, x => Tooth(x, 690, -Any(100, 210), Any(36, 56), rock));
        Fill(Rect(-4, Top, Width + 8, 170), rock.Shadow);
        Hills(720, 4, rock.Shadow);

        // With a lit top it would pass for something to stand on.
        var rubble = rock with { Light = rock.Base.Mixed(rock.Light, 0.25f) };
        // Within each pair the outer row comes second and overlaps the inner one, at the roof as
        // at the floor.
        foreach (var y in new[] { 60, -10, 700, 780 })
            Row(12, 24, x => Boulder(x, y + Any(-18, 18), rubble, roundness));
    }

    private void Column(float x, float waist, Tones rock, float roundness)
    {
        // One flank runs down and the other, reversed, back up, so that the outline closes without
        // crossing itself.
        Cel(Rounded(roundness, [.. Flank(1), .. Enumerable.Reverse(Flank(-1))]), rock, waist / 2, 0, () =>
            Times(12, i => Line($"M{x + Any(-2, 0) * waist},{100 + i * 52} q{waist},{Any(8, 18)} {waist * Any(1.5f, 2.5f)},0",
                rock.Shadow, 3)));

        // The square of i makes the waist: before the jitter a flank lies 0.7 waists from the
        // middle at i = 0 and 3.76 at both ends, where i is -6 or 6.
        Vector2[] Flank(int side) => [.. Enumerable.Range(-6, 13).Select(i =>
            new Vector2(x + side * waist * (0.7f + i * i * 0.085f + Any(-0.2f, 0.2f)), 380 + i * 56 + Any(-12, 12)))];
    }

    private void Boulder(float x, float y, Tones rock, float roundness) => Cel(
        Rounded(roundness, [.. Enumerable.Range(0, 6).Select(i =>
            new Vector2(x, y) + Angles.Direction(i * 60) * new Vector2(84, 54) * Any(0.8f, 1.2f))]),
        rock,
        12,
        0);

    /// <summary>
    /// The sign of the length sets the direction: positive hangs from the root, negative stands on
    /// it. Root 590 with length -200 puts the foot at 615 and the tip at 380.
    /// </summary>
    private void Tooth(float x, float root, float length, float half, Tones rock) => Cel(Rounded(
        0.18f,
        new(x - half * 1.3f, root - length / 8),
        new(x + half * 1.3f, root - length / 8),
        new(x + half * 0.55f, root + length * 0.45f),
        new(x + half * 0.3f, root + length * 0.7f),
        new(x, root + length * 1.05f),
        new(x - half * 0.35f, root + length * 0.6f),
        new(x - half * 0.7f, root + length * 0.4f)), rock, half / 4, 0);

    private void Lampworts(float x)
    {
        var y = Any(610, 640);
        Glow(x, y - 70, 170, 0x4fd8d0, 0.25f);
        Lampwort(x, y + 14, Any(110, 160), 0x1c3c4c, 0x62ccb8);
        // Painted last, so that the mound hides the foot of the plant.
        Fill(Puff(x, y + 56, 110, 56, 40), 0x202e44);
    }

    private void Geode(float x)
    {
        var y = Any(580, 650);
        Glow(x, y - 70, 180, 0x9c7cf0, 0.4f);
        Crystals(x, y + 10, Any(120, 180), new(0x40389c, 0x6054c0, 0xa094ec));
        Fill($"M{x - 120},720 L{x - 70},{y + 14} l60,-16 l80,10 L{x + 120},720Z", 0x222a58);
    }
}
