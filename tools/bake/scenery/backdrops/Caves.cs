namespace Sunmantle.Bake.Scenery;

/// <summary>The hollows under the forest and inside the mountain.</summary>
internal sealed class Caves : BackdropPainter
{
    protected override void PaintLayers()
    {
        Layer("burrow-far", () => Far(0x14182c, 0x265860, new(0x1c3648, 0x204252, 0x2e5c64)));
        Layer("burrow-near", () =>
        {
            Vault(new(0x131a2c, 0x1a2638, 0x284450), 3, 0.3f);
            Row(12, 40, x => Vine(x, 40, Any(90, 220), 0x1f4c4c));
            Row(5, 70, Glowcaps);
        });
        Layer("grotto-far", () => Far(0x141438, 0x34508c, new(0x242e64, 0x2a3c78, 0x40609c)));
        Layer("grotto-near", () =>
        {
            Vault(new(0x141636, 0x1c2248, 0x344880), 2, 0.05f);
            Row(5, 70, Geode);
        });
    }

    private void Far(Hex dark, Hex lit, Tones rock)
    {
        Gradient(Everywhere, new(0, dark), new(400, lit), new(Bottom, dark));
        Row(7, 60, x => Column(x, Any(14, 30), new(rock.Base.Mixed(lit, 0.4f), rock.Base.Mixed(lit, 0.5f), rock.Light), 0.3f));
        Row(22, 24, x => Tooth(x, Top, Any(260, 420), Any(34, 60), rock));
        Row(18, 24, x => Tooth(x, Bottom, -Any(260, 420), Any(44, 70), rock));
        Wash(new(-60, dark, 0.8f), new(260, dark, 0), new(520, dark, 0), new(Bottom, dark, 0.7f));
    }

    private void Vault(Tones rock, int columns, float roundness)
    {
        Row(columns, 90, x => Column(x + 120, Any(34, 52), rock, roundness));
        Row(20, 24, x => Tooth(x, Top - 10, Any(180, 330), Any(44, 76), rock));
        Row(14, 30, x => Tooth(x, Bottom + 10, -Any(190, 300), Any(70, 110), rock));
    }

    private void Column(float x, float waist, Tones rock, float roundness)
    {
        Cel(Rounded(roundness, [.. Flank(1), .. Enumerable.Reverse(Flank(-1))]), rock, waist / 2, 0);

        Vector2[] Flank(int side) => [.. Enumerable.Range(-6, 13).Select(i =>
            new Vector2(x + side * waist * (1 + i * i * 0.09f + Any(-0.2f, 0.2f)), 360 + i * 90 + Any(-20, 20)))];
    }

    private void Tooth(float x, float root, float length, float half, Tones rock) => Cel(Rounded(
        0.18f,
        new(x - half * 1.3f, root - length / 8),
        new(x + half * 1.3f, root - length / 8),
        new(x + half * 0.55f, root + length * 0.45f),
        new(x + half * 0.3f, root + length * 0.7f),
        new(x, root + length * 1.05f),
        new(x - half * 0.35f, root + length * 0.6f),
        new(x - half * 0.7f, root + length * 0.4f)), rock, half / 4, 0);

    private void Glowcaps(float x)
    {
        var y = Any(610, 660);
        Glow(x, y - 90, 170, 0x4fd8d0, 0.35f);
        Times(3, i => Toadstool(x + (i - 1) * 50, y + 14, i == 1 ? 3 : Any(1.4f, 2), new(0x226c80, 0x309ca4, 0x7ce0d0), new(0x1a2c40, 0x28485c, 0x407080)));
        Fill(Puff(x, y + 150, 130, 160, 40), 0x1a2638);
    }

    private void Geode(float x)
    {
        var y = Any(580, 650);
        Glow(x, y - 70, 180, 0x9c7cf0, 0.4f);
        Crystals(x, y + 10, Any(120, 180), new(0x40389c, 0x6054c0, 0xa094ec));
        Fill($"M{x - 150},{Bottom} L{x - 70},{y + 14} l60,-16 l80,10 L{x + 150},{Bottom}Z", 0x1c2248);
    }
}
