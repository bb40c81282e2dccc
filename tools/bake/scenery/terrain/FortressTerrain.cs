/*
 * Paints the fortress and the vaults below it as two tile sheets of regular masonry. Both take the
 * same path: Bricks lays the ground and the back wall, Blemishes supplies the wall's variations
 * and Dressings adds edges and ornaments, so the sheets differ in tones and brick sizes. Spikes
 * and ledges belong to the upper sheet alone.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Sandstone masonry under a pale coping, and below the fortress great damp blocks.</summary>
internal sealed class FortressTerrain : TerrainPainter
{
    private static readonly Tones Sandstone = new(0x6b4f56, 0x9a7a70, 0xe6c4a0);
    private static readonly Tones SandstoneWall = new(0x2e2c52, 0x36345c, 0x3c3a66);
    private static readonly Tones Coping = new(0x9a7a70, 0xdbbd9c, 0xfff0cc);
    private static readonly Tones Damp = new(0x3f5257, 0x617a72, 0xa6c2a2);
    private static readonly Tones DampWall = new(0x2e2c4c, 0x363456, 0x3c3a60);
    private static readonly Tones DampCoping = new(0x617a72, 0xa6bfa4, 0xe4f2cc);
    private static readonly Hex Deep = 0x0e0e1e;

    public override void Bake(BakeOutput output)
    {
        Sheet(output, "fortress", () =>
        {
            Fills(() => Bricks(Sandstone, 0x2a1a2c, 3, 6), Deep);
            BackWall(() => Bricks(SandstoneWall, 0x262448, 4, 8), Blemishes(SandstoneWall));
            Dressings(Sandstone, 0x2a1a2c, Coping, SandstoneWall);
            Spikes();
            Ledges(Iron, Grating);
        });
        Sheet(output, "fortress-cave", () =>
        {
            Fills(() => Bricks(Damp, 0x161f29, 2, 4), Deep);
            BackWall(() => Bricks(DampWall, 0x262442, 3, 6), Blemishes(DampWall));
            Dressings(Damp, 0x161f29, DampCoping, DampWall);
        });
    }

    private void Dressings(Tones stone, Hex gap, Tones coping, Tones wall)
    {
        var quoin = stone with { Light = stone.Base.Mixed(stone.Light, 0.7f) };
        // One crack for each picture of "top", picked by its number, so the count given to Pieces
        // must not exceed this list.
        string[] cracks = ["M30,0 l-3,7 l4,5", "M10,12 h6", "M14,20 l3,-7 M34,9 h3"];
        Pieces("top", 3, i =>
        {
            Fill(Rect(0, 20, Tile, 9), Ink, 0.4f);
            Cel(Rect(1, 0, 46, 20, 3), coping, 5, 2, () => Line(cracks[i], coping.Shadow, 1.4f));
        });
        // A long stone over a short one, as at the corner of a masonry wall: 26 and 14 wide in the
        // first picture, 23 and 11 in the third.
        Pieces("side", 3, i => Times(2, row => Cel(Rect(-2, 1 + row * 24, 26 - row * 12 - i * 1.5f, 22, 3), quoin, 4)));
        Pieces("under", 3, _ => Cel(Rect(1, 35, 46, 14, 3), quoin, 4));
        Pieces("belly", 3, _ => Cel("M11,46 H37 V54 Q31,55 30,63 H18 Q17,55 11,54Z", quoin.Dimmed, 4));
        Piece("brink", () => Cel(Rect(-5, -1, 22, 25, 3), coping, 5));
        Piece("nook", () => Cel(Rect(-14, 0, 14, 20, 3), quoin, 4));
        // The inset cycles through 2, 5 and 8, so the two rows never line up; at 8 the stone ends
        // at 46, still inside the cell.
        Pieces("seam", 3, i => Times(2, row => LooseStone(Rect(2 + (i + row) % 3 * 3, 2 + row * 24, 38, 21, 4), stone, gap)));
        Pieces("wall-edge", 2, i => Times(2, row => WallStone(Rect(-10, 1 + row * 24, 38 - row * 12 - i * 2, 22, 3), wall)));
        // Each step starts 10 further left and is 10 wider, so the right ends all stay at 6 while
        // the footing spreads downwards.
        Piece("wall-foot", () => Times(3, step => WallStone(Rect(-18 - step * 10, 2 + step * 16, 24 + step * 10, 15, 3), wall)));
        Choice("sprig", () => Pebbles(stone), Weeds, () => Cel(Rect(14, -9, 19, 11, 2), stone, 3, 1.4f), Weeds, Skull);
        Choice("clump", Candles, () => Rubble(stone.Dimmed), () => Rubble(stone.Dimmed.Dimmed));
        Choice(
            "hanger",
            () => Chain(24, 48, 2, Iron.Base, Ink),
            () => Vine(18, 46, 40, 0x3c6658),
            () => Chain(24, 48, 3, Iron.Base, Ink));
    }

    private Action[] Blemishes(Tones wall) =>
    [
        () => Crack(wall),
        () => WallStone(Rect(4, 3, 40, 19, 3), wall),
        () => Fill(Rect(3, 26, 42, 20, 3), wall.Shadow.Mixed(Ink, 0.3f)),
    ];

    private void Bricks(Tones tones, Hex gap, int columns, int rows)
    {
        // Whole-number division: 3 columns and 6 rows give bricks of 64 by 32. Counts must divide
        // 192 evenly or a strip stays bare, and the rows must be even in number for the staggering
        // to carry on where the block wraps.
        var (width, height) = (Block / columns, Block / rows);
        Fill(Rect(-2, -2, Block + 4, Block + 4), gap);
        Times(rows, row => Times(columns, column =>
        {
            // Drawn before the copies are made, so that both halves of a brick cut by the block's
            // edge match in colour and wear.
            var (color, wear) = (tones.Shadow.Mixed(tones.Base, Any(0.3f, 1)), Any(0, 1));
            var brick = new Tones(color.Mixed(gap, 0.4f), color, color.Mixed(tones.Light, 0.55f));
            // Odd rows shift by half a brick. With 3 columns the last one then runs from 160 to
            // 224, and the second copy, 192 to the left, shows the missing half at the left edge.
            Times(2, copy => At(column * width + row % 2 * width / 2 - copy * Block, row * height, () =>
                Cel(Rect(1.5f, 1.5f, width - 3, height - 3, 4), brick, 4, 0, () =>
                {
                    if (wear > 0.8f)
                        Line("M20,0 l5,10 l-4,6 l6,6", gap, 1.4f);
                    else
                        Fill(Oval(10 + wear * 50, height / 2, 2.4f, 1.4f), gap, 0.4f);
                })));
        }));
    }

    private void Grating(int variant)
    {
        Board(variant, Pale);
        Cel(Rect(18, 8, 12, 10, 2), Iron, 2, 1.2f, () => Fill(Oval(24, 13, 1.5f), Iron.Light));
    }

    /// <summary>
    /// The leaves fan out in steps of 30 degrees from -150 to -30, with -90 pointing straight up.
    /// </summary>
    private void Weeds() => Times(5, i => Leaf(22 + i, 1, Any(11, 18), -150 + i * 30, 0x55805e));

    private void Skull()
    {
        Cel("M17,1 V-3 C10,-17 36,-19 30,-3 V1Z", Bone.Dimmed, 2, 1.3f);
        Fill(Oval(21, -7, 2) + Oval(27, -7, 2), Ink);
    }

    private void Candles()
    {
        // Painted first to lie behind the candles, and centred on the top of the tallest one.
        Glow(24, -22, 56, 0xff9e3a, 0.45f);
        foreach (var (x, height) in new[] { (12, 12), (21, 22), (31, 8) })
        {
            Cel(Rect(x, -height, 6, height + 2, 2), Bone, 2, 1);
            Leaf(x + 3, -height - 1, 10, -90, 0xffd860);
        }
    }

    private void Rubble(Tones tones)
    {
        // The two lower stones have their tops at -15, just where the third, 16 high from -31,
        // comes to rest before its slight random tilt.
        Times(2, i => Cel(Rect(-4 + i * 28, -15, 27, 17, 3), tones, 3, 0));
        At(12, -31, () => Cel(Rect(0, 0, 26, 16, 3), tones, 3, 0), angle: Any(-10, 10));
    }
}
