/*
 * Paints two tile sheets, one for the open forest and one for its cave. Bake hands Sheet a method
 * for each, and that method chooses tones and sizes, then calls the inherited painters and the
 * plant and edge methods below. Pieces have to be added while Sheet runs that method, since they
 * go to the builder it has just set up. Only the outdoor sheet gets spikes and ledges.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Turf on brown cobbles, and under the hill moss on blue slate.</summary>
internal sealed class ForestTerrain : TerrainPainter
{
    private static readonly Tones Earth = new(0x6e4234, 0xa06a42, 0xe0a866);
    private static readonly Tones EarthWall = new(0x3c5a60, 0x446468, 0x4a6c6c);
    private static readonly Tones Grass = new(0x2f8f45, 0x6cc93f, 0xd0f261);
    private static readonly Tones Bush = new(0x2b7d5c, 0x3f9c5e, 0x74c467);
    private static readonly Tones Slate = new(0x4a4a62, 0x6d7184, 0xaab8b4);
    private static readonly Tones SlateWall = new(0x245058, 0x2a5a60, 0x306468);
    private static readonly Tones Moss = new(0x1f7a6c, 0x3dbb8a, 0xb4f5b0);
    private static readonly Hex Bud = 0xb4f5d0;
    private static readonly Hex Deep = 0x1a1326;

    public override void Bake(BakeOutput output)
    {
        Sheet(output, "forest", Outdoors);
        Sheet(output, "forest-cave", Cave);
    }

    private void Outdoors()
    {
        Fills(() => Stones(Earth, 0x43262c, 4, 6, 0.38f), Deep);
        BackWall(() => Stones(EarthWall, 0x344e56, 3, 3, 0.42f), () => Ivy(0x4c7c68), () => Crack(EarthWall),
            () => Knobs(EarthWall));
        RockEdges(Earth, 0x43262c, EarthWall, 0.36f);
        Cover(Grass, Blades);
        Spikes();
        Ledges(Wood.Dimmed, variant => Board(variant, Pale));
        Choice(
            "sprig",
            () => Tuft(20, 0.45f, Grass),
            () => Tuft(30, 0.32f, Grass),
            () => Times(2, i => Tuft(14 + i * 20, 0.38f - i * 0.1f, Grass)),
            () => Flower(24, 0.5f, 0xffffff),
            () => Times(2, i => Flower(16 + i * 16, 0.5f - i * 0.08f, i == 0 ? 0xffc2e0 : 0xfff3b0)),
            () => Times(2, i => Toadstool(16 + i * 20, 0, 0.44f - i * 0.15f, new(0xb8562a, 0xf0923a, 0xffd08a), Bone, 3)),
            () => Tuft(26, 0.5f, Grass),
            () => Pebbles(new(0x6f7c7e, 0x9dab9f, 0xd3dcc4)));
        Choice(
            "clump",
            () => Crown(24, -14, 50, 28, Bush, 9),
            () => Fern(24, 2, 56, Bush.Shadow),
            () => Crown(24, -8, 32, 20, Bush, 8));
        Pieces("hanger", 3, i => Vine(14 + i * 9, 40, 44 + i * 16, Grass.Shadow));
    }

    private void Cave()
    {
        Fills(() => Stones(Slate, 0x252338, 3, 6, 0.3f), Deep);
        BackWall(() => Stones(SlateWall, 0x1e444e, 3, 3, 0.35f), () => Ivy(0x2f7a6c), () => Crack(SlateWall),
            () => Knobs(SlateWall));
        RockEdges(Slate, 0x252338, SlateWall, 0.3f);
        Cover(Moss, Cushions);
        Choice(
            "sprig",
            () => Tuft(22, 0.3f, Moss),
            () => Pebbles(Slate),
            () => Lampwort(24, 0, 28, Moss.Shadow, Bud),
            () => Tuft(30, 0.38f, Moss));
        Choice("clump", () => Lampwort(24, 0, 62, Moss.Shadow, Bud), () => Fern(24, 2, 48, 0x1f5f5e));
        Choice("hanger", () => Vine(20, 44, 56, Moss.Shadow), () => Root(14), () => Root(32));
    }

    private (string, string) Blades()
    {
        // Roots run from right to left in ranges that do not overlap, so a blade is never narrower
        // than 7; the fixed 48 and 0 keep the fringe as wide as the cell whatever is drawn.
        float[] roots = [48, Any(34, 39), Any(21, 27), Any(9, 14), 0];
        return ("H48", Joined(4, i =>
        {
            // Roots at 48 and 36 with a length of 10 give a tip at (41, 29) and an end at (36,
            // 15), from which the next blade starts.
            var (right, left, length) = (roots[i], roots[i + 1], Any(2, 11));
            return $" Q{right - 1},{21 + length * 0.4f} {(left + right) / 2 - 1},{19 + length} "
                + $"Q{left + 1},{19 + length * 0.4f} {left},15";
        }));
    }

    /// <summary>
    /// Both edges are relative curves in three steps of 16, so they cross the 48 of a cell and end
    /// at the height where they began; only the depth of a cushion is random.
    /// </summary>
    private (string, string) Cushions() =>
        ("q8,-3 16,0 q8,-4 16,0 q8,-2 16,0", Joined(3, _ => $" q-8,{Any(5, 18)} -16,0"));

    private void Tuft(float x, float scale, Tones tones) => At(x, 0, () =>
        Cel("M-20,4 Q-22,-14 -32,-24 Q-16,-20 -10,-8 Q-10,-28 -2,-42 Q6,-26 5,-8 Q14,-24 28,-28 Q18,-14 18,4Z", tones, 5,
            2.5f), scale);

    private void Flower(float x, float scale, Hex color) => At(x, 0, () =>
    {
        // Five petals stand 72 degrees apart around (2, -36). They are outlined together before
        // being filled, so the fill hides the strokes between them and they read as one flower.
        var petals = Joined(5, i => Oval(2 + MathF.Sin(i * Pi * 0.4f) * 8, -36 + MathF.Cos(i * Pi * 0.4f) * 8, 5.5f));
        Line("M0,2 Q-4,-16 2,-32", 0x1f6b45, 4);
        Line(petals, Ink, 4);
        Fill(petals, color);
        Fill(Oval(2, -36, 4.5f), 0xffc53a);
    }, scale);

    private void Ivy(Hex color)
    {
        Vine(16, 2, 30, color);
        Vine(31, 8, 16, color);
    }

    private void Root(float x)
    {
        // The random length is drawn once, into the string, so that both strokes follow the same
        // root and the ink shows as an even rim of 1.25 on either side.
        var root = $"M{x},46 q-7,14 1,24 t-2,{Any(14, 28)} M{x},68 q9,4 9,16";
        Line(root, Ink, 5);
        Line(root, Wood.Shadow, 2.5f);
    }
}
