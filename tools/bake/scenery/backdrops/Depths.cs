/*
 * Paints three rooms of the fortress, each as a wall and a nearer storey in front of it. The
 * dungeon and the catacombs share Piers and differ there only in stone and lamp colour, while the
 * furnace has works of its own. Openings are built from the back forwards: frame, dark inside,
 * contents, then bars or light. Frames, pipes and vaults get their outline by stroking one path
 * twice, the wider and darker stroke first.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>The fortress's windowless rooms: the furnace, the dungeon and the catacombs.</summary>
internal sealed class Depths : BackdropPainter
{
    private static readonly Tones Soot = new(0x180e1e, 0x261628, 0x7c403c);

    protected override void PaintLayers()
    {
        Storey("furnace-wall", FurnaceWall);
        Storey("furnace-works", FurnaceWorks);
        Storey("dungeon-wall", DungeonWall);
        Storey("dungeon-piers", () => Piers(new(0x131c2a, 0x223240, 0x38525a), 0x70d8b0));
        Storey("catacomb-wall", CatacombWall);
        Storey("catacomb-piers", () => Piers(new(0x161226, 0x28203c, 0x443858), 0x9c84f0));
    }

    private void FurnaceWall()
    {
        Masonry(40, 20, 0x341c2c, 0x50283a);
        Each([213, 640, 1067], x => At(0, -60, () =>
        {
            var (hood, mouth) = ($"M{x - 130},560 V330 L{x - 44},200 V-170 h88 V200 L{x + 130},330 V560Z",
                RoundArch(x, 360, 72, 520));
            Cel(hood, new(0x341c2c, 0x4c2836, 0x643440), 16, 0, () =>
                Line(Joined(18, i => $"M{x - 130},{i * 40 - 150} h260"), 0x341c2c, 2));
            // The mouth filled afterwards hides the inner half of both strokes. What stays outside
            // it is 10 of the lighter frame and 5 of the dark outline.
            Line(mouth, 0x281624, 30);
            Line(mouth, 0x74403e, 20);
            Gradient(mouth, new(360, 0x3c1424), new(450, 0x701f28), new(520, 0xa83c28));
            Within(mouth, () =>
            {
                // The flames come before the grate, so that the bars stand in front of them.
                Times(9, i => Leaf(x - 64 + i * 16, 536, Any(30, 64), Any(-100, -80), 0xb8502c));
                Line(Joined(7, i => $"M{x - 60 + i * 20},350 v180") + $"M{x - 80},430 h160", 0x341c2c, 5);
            });
            Glow(x, 470, 260, 0xff6a2a, 0.24f);
            Pipe($"M{x + 46},120 h110 q30,0 30,30 v90 q0,30 30,30 h112");
        }));
    }

    private void Pipe(string run)
    {
        Line(run, 0x281624, 24);
        Line(run, 0x5c3440, 17);
        // The same run, thinner and shifted up and to the right, reads as a highlight along the
        // pipe.
        At(2, -3, () => Line(run, 0x844844, 4));
    }

    private void FurnaceWorks()
    {
        // Teeth reach 18 beyond the radius, so this gear spans 138 around x = 60 and crosses the
        // left edge.
        Wrapped(() => Gear(60, 130, 120, 14));
        Wrapped(() => Gear(218, 40, 64, 8));
        Wrapped(() => Gear(860, 690, 140, 16));
        Wrapped(() => Gear(700, 30, 56, 7));
        Each([20, 860], x => Times(8, i =>
        {
            Line($"M{x - 26},{i * 90} l52,45 l-52,45", Soot.Base, 8);
            // Each piece is 91 tall on a step of 90; the overlap of one keeps seams out of the
            // rails.
            BothSides(side => Fill(Rect(x + side * 28 - 7, i * 90, 14, 91), Soot.Shadow));
            BothSides(side => Fill(Oval(x + side * 28, i * 90 + 45, 3), Soot.Light));
        }));
        Each([430, 1120], x => Times(13, i => At(x, i * Height / 13f, () => Chain(0, 0, 3, Soot.Base, Soot.Shadow))));
    }

    /// <summary>
    /// Teeth and spokes go first because the rim covers their ends. With a radius of 100 a tooth
    /// runs from 90 to 118 and the rim from 74 to 100. Three bars through the centre make six
    /// spokes.
    /// </summary>
    private void Gear(float x, float y, float radius, int teeth) => At(x, y, () =>
    {
        Times(teeth, i => At(0, 0, () => Cel($"M-15,{10 - radius} l5,-28 h20 l5,28Z", Soot, 4, 0), angle: i * 360f / teeth));
        Times(3, i => At(0, 0, () => Line($"M{-radius * 0.8f},0 H{radius * 0.8f}", Soot.Base, radius / 7), angle: i * 60 + 12));
        Line(Oval(0, 0, radius * 0.87f), Soot.Base, radius * 0.26f);
        Line(Oval(0, 0, radius * 0.76f), Soot.Light, 2, 0.7f);
        Cel(Oval(0, 0, radius / 4), Soot, 6, 0);
    });

    private void DungeonWall()
    {
        Masonry(80, 40, 0x1a2834, 0x2c4048);
        Row(4, 0, left =>
        {
            var (x, cell) = (left + 160, RoundArch(left + 160, 290, 74, 540));
            Line(cell, 0x141e2a, 34);
            Line(cell, 0x3a5258, 24);
            Gradient(cell, new(290, 0x0c121e), new(540, 0x1c3c3c));
            // Decided for each cell, so some show a pair of eyes and others stay empty. The bars
            // follow, to keep the eyes behind them.
            if (Any(0, 1) > 0.4f)
                Fill(Oval(x + 8, 450, 3, 2) + Oval(x + 26, 450, 3, 2), 0xb8d878);
            Within(cell, () =>
                Line(Joined(7, i => $"M{x - 63 + i * 21},280 v270") + $"M{x - 80},380 h160 m0,110 h-160", 0x344a54, 5));
            Fill(RoundArch(x, 110, 24, 160), 0x74b4b0);
            Line($"M{x - 8},110 v50 m16,0 v-50", 0x1a2834, 4);
            // The light from the small window fades to nothing at 490. It is painted last, so that
            // it falls across the cell and its bars.
            Gradient($"M{x - 24},160 h48 l-50,330 h-120Z", new(160, 0x9ce8d4, 0.2f), new(490, 0x9ce8d4, 0));
        });
        Row(18, 30, x => Vine(x, Any(0, Height), Any(30, 80), 0x2a5048));
    }

    private void CatacombWall()
    {
        Masonry(64, 36, 0x201a34, 0x322a48);
        Times(4, shelf => Row(8, 0, left =>
        {
            // Odd shelves shift by 80, so that niches do not stand straight above one another. The
            // ledge of a niche is at y + 90, where candles and skulls take their foot.
            var (x, y) = (left + shelf % 2 * 80, 40 + shelf * 180);
            Line(RoundArch(x, y, 46, y + 90), 0x403658, 12);
            Gradient(RoundArch(x, y, 46, y + 90), new(y, 0x100c20), new(y + 90, 0x1e1834));
            if (Any(0, 1) < 0.25f)
                Candle(x, y + 90);
            else
                Times((int)Any(1, 4), i => Skull(x - 24 + i * 24, y + 90));
        }));
    }

    private void Skull(float x, float y)
    {
        Fill(Oval(x, y - 14, 11, 10) + Rect(x - 6, y - 8, 12, 8), 0x5c5270);
        Fill(Oval(x - 4, y - 12, 3) + Oval(x + 4, y - 12, 3), 0x1e1834);
    }

    private void Candle(float x, float y)
    {
        Glow(x, y - 30, 90, 0xff9e50, 0.4f);
        Fill(Rect(x - 4, y - 22, 8, 22, 2), 0xb89c8c);
        Leaf(x, y - 23, 14, -90, 0xffd890);
    }

    private void Piers(Tones stone, Hex lamp)
    {
        Each([0, 640], x =>
        {
            var vault = $"M{x},250 C{x + 40},-30 {x + 600},-30 {x + 640},250";
            Line(vault, stone.Shadow, 64);
            Line(vault, stone.Base, 46);
            At(0, 22, () => Line(vault, stone.Light, 3));
            // The middle of the vault's curve is at y = 40 and its widest stroke reaches down to
            // 72, so a chain from 66 starts inside the stone without a gap.
            Chain(x + 320, 66, 6, stone.Light, stone.Shadow);
            Glow(x + 320, 200, 150, lamp, 0.4f);
            Fill($"M{x + 308},186 h24 l-4,30 h-16Z", lamp.Mixed(0xffffff, 0.4f));
            Line($"M{x + 304},186 l16,-12 l16,12Z M{x + 308},186 l4,30 h16 l4,-30 M{x + 320},186 v30", stone.Shadow, 3.5f);
            Chain(x + 170, 92, (int)Any(6, 12), stone.Light, stone.Shadow);
        });
        // Painted after the vaults to cover their springing. Odd blocks are 12 wider than even
        // ones, and each overlaps the next by one.
        Each([0, 640], x => Times(12, i => Cel(Rect(x - 48 - i % 2 * 6, i * 60, 96 + i % 2 * 12, 61, 5), stone, 7, 0)));
    }
}
