/*
 * Paints the volcano's single tile sheet, without a separate cave. Bake adds the pieces in one go,
 * with Crust, Vein, Stubble and Columns drawing what the inherited painters do not provide.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Pale ash on basalt, with embers in the cracks.</summary>
internal sealed class VolcanoTerrain : TerrainPainter
{
    private static readonly Tones Basalt = new(0x3a3044, 0x5a4c60, 0xd08a78);
    private static readonly Tones BasaltWall = new(0x54303f, 0x5e3846, 0x6c424c);
    private static readonly Tones Ash = new(0x787890, 0xbcc8dc, 0xf0ffff);
    private static readonly Hex Ember = 0xe8602c;

    public override void Bake(BakeOutput output) => Sheet(output, "volcano", () =>
    {
        Fills(Crust, 0x191226);
        BackWall(() => Stones(BasaltWall, 0x48283a, 3, 2, 0.08f), Vein, () => Crack(BasaltWall), () => Knobs(BasaltWall));
        RockEdges(Basalt, 0x22162a, BasaltWall, 0.1f);
        Cover(Ash, () => ("H48", $"L43,{Any(16, 21)} L{Any(30, 36)},20 L27,14 L{Any(17, 22)},{Any(18, 23)} L6,19 L0,15"));
        Spikes();
        Ledges(Iron, variant => Board(variant, Pale));
        Choice("sprig", () => Pebbles(Basalt), () => Pebbles(Ash), Stubble);
        Choice("clump", () => Columns(3), () => Columns(2), Stubble);
        Pieces("hanger", 3, i => Cel($"M{10 + i * 7},48 h15 l-8,{22 + i * 7}Z", Basalt, 3, 1.6f));
    });

    private void Crust()
    {
        // The order matters: the stones come last and cover the glow except in the gaps between
        // them. Both glows, 52 in size, keep within the 192 of the block, so none is cut off where
        // it wraps.
        Fill(Rect(-2, -2, Block + 4, Block + 4), 0x22162a);
        foreach (var (x, y) in new[] { (52, 60), (140, 136) })
            Glow(x, y, 52, Ember, 1);
        PackedStones(Basalt, 0x22162a, 4, 4, 0.1f);
    }

    private void Vein()
    {
        Glow(24, 24, 24, Ember, 0.22f);
        Line("M12,8 l9,11 l-2,9 l12,12 M21,19 l12,-3", 0xa84a38, 2);
    }

    private void Stubble() => Times(4, i => Line($"M{18 + i * 4},2 l{(i - 1.5f) * 3},{Any(-18, -8)}", 0x2c1c2c, 2.2f));

    private void Columns(int count) => Times(count, i =>
    {
        // For a top of -30 the corners lie at -25, -30 and -27. Columns are 20 wide but only 19
        // apart, so no gap opens between neighbours.
        var top = -Any(18, 52);
        Cel($"M{i * 19 - 4},4 V{top + 5} l8,-5 l12,3 V4Z", new(0x38243a, 0x4a3246, 0x74485a), 5, 0);
    });
}
