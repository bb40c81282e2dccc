/*
 * Paints two tile sheets, snowy crags outdoors and ice inside the mountain, with one method adding
 * the pieces of each. Both build ground, back wall, rock edges and cover from inherited painters
 * and share the icicles, rime and boulders drawn here. Spikes, ledges, pines and dry grass appear
 * only outdoors.
 */
namespace Sunmantle.Bake.Scenery;

/// <summary>Snow on violet crags, and inside the mountain ice on blue ones.</summary>
internal sealed class MountainTerrain : TerrainPainter
{
    private static readonly Tones Crag = new(0x474675, 0x6e6798, 0xe0a8b8);
    private static readonly Tones CragWall = new(0x3c4878, 0x445282, 0x4e5c8c);
    private static readonly Tones Snow = new(0xa5a8e6, 0xf3ecff, 0xfff3dc);
    private static readonly Tones Ice = new(0x4f9ad8, 0xa6e4fa, 0xf2ffff);
    private static readonly Tones Frozen = new(0x30497c, 0x46709f, 0x9ad4ec);
    private static readonly Tones FrozenWall = new(0x403c80, 0x484488, 0x504c92);
    private static readonly Tones Amethyst = new(0x6a4cc0, 0xa583ee, 0xe6d4ff);
    private static readonly Tones Weathered = new(0x7c5450, 0xb8886c, 0xe4bc94);
    private static readonly Hex Deep = 0x151532;

    public override void Bake(BakeOutput output)
    {
        Sheet(output, "mountain", Outdoors);
        Sheet(output, "mountain-cave", Cave);
    }

    private void Outdoors()
    {
        Fills(() => Stones(Crag, 0x27234a, 3, 4, 0.14f), Deep);
        BackWall(() => Stones(CragWall, 0x343e6c, 2, 4, 0.14f), () => Rime(CragWall), () => Crack(CragWall),
            () => Knobs(CragWall));
        RockEdges(Crag, 0x27234a, CragWall, 0.16f);
        // The first two covers carry an icicle, 24 long at x 14 and 17 long at x 28; for the
        // third, Times runs zero times and the snow stays plain.
        Cover(Snow, Drifts, variant => Times(variant == 2 ? 0 : 1, _ => Icicle(14 + variant * 14, 16, 24 - variant * 7)));
        Spikes();
        Ledges(Weathered.Dimmed, SnowyBoard);
        Choice("sprig", () => Pebbles(Crag), DryGrass, () => Cel("M8,3 Q12,-11 24,-10 Q34,-12 42,3Z", Snow, 3, 1.4f), DryGrass);
        Choice(
            "clump",
            () => Pine(24, 2, 128, 0x413f80, 0xb9aee6),
            () => Times(2, i => Pine(8 + i * 34, 2, 84 - i * 28, 0x4d488c, 0xc7b8ea)),
            () => Boulder(new(0x544e8a, 0x7168a6, 0xd0c4ee)));
        // Icicles hang in pairs 11 apart, at 16 and 27 in the second picture, each with a random
        // length of its own.
        Pieces("hanger", 3, variant => Times(2, i => Icicle(10 + variant * 6 + i * 11, 50, Any(14, 26))));
    }

    private void Cave()
    {
        Fills(() => Stones(Frozen, 0x1a2348, 4, 4, 0.08f), Deep);
        BackWall(() => Stones(FrozenWall, 0x373370, 3, 2, 0.1f), () => Rime(FrozenWall), () => Crack(FrozenWall),
            () => Knobs(FrozenWall));
        RockEdges(Frozen, 0x1a2348, FrozenWall, 0.1f);
        Cover(Ice, () => ("H48", $"L40,{Any(20, 30)} L33,14 L{Any(20, 27)},{Any(18, 26)} L15,14 L8,{Any(19, 32)} L0,15"));
        Choice("sprig", () => Pebbles(Frozen), () => Crystals(24, 2, 20, Amethyst, 1.2f), () => Pebbles(Ice));
        Choice("clump", () => Boulder(new(0x25365f, 0x314c7c, 0x4f7cac)), () =>
        {
            Glow(24, -20, 70, Amethyst.Base, 0.4f);
            Crystals(24, 4, 52, Amethyst.Dimmed);
        });
        Pieces("hanger", 3, variant => Times(2, i => Icicle(10 + variant * 6 + i * 11, 50, Any(14, 28))));
    }

    private (string, string) Drifts()
    {
        // One draw moves the whole lower edge sideways, so its points keep their order from right
        // to left: a sag of 24 puts the lowest bend at (28, 22) and the next at (13, 19).
        var sag = Any(18, 30);
        return ($"C14,-1 14,{Any(-6, -2)} 26,-3 S38,-1 48,-1",
            $"C42,15 {sag + 16},{Any(22, 31)} {sag + 4},22 S{sag - 6},{Any(14, 20)} {sag - 11},19 S4,15 0,15");
    }

    /// <summary>
    /// The given point is the top left corner; the tip hangs 4 to the right of it, close to the
    /// middle of the 9 wide top.
    /// </summary>
    private void Icicle(float x, float y, float length) =>
        Cel($"M{x},{y} h9 l-5,{length}Z", new(0x6fb5e8, 0xbfeaff, 0xffffff), 2, 1.4f);

    private void SnowyBoard(int variant)
    {
        Board(variant, Pale);
        // The lashings go over the board but under the snow, which hides their upper ends.
        Line("M6,3 v12 M9,3 v12 M39,3 v12 M42,3 v12", Weathered.Shadow, 1.8f);
        Cel($"M1,3 Q0,-3 10,-2 Q24,-5 38,-2 Q48,-3 47,3 Q40,7 {30 - variant * 9},4 Q12,8 1,3Z", Snow, 1.5f, 1.2f);
    }

    /// <summary>
    /// Mixes only 15 and 35 per cent of ice into the wall's lightest tone, so the crystals stay
    /// faint against the wall.
    /// </summary>
    private void Rime(Tones wall) => Crystals(24, 40, 26, new(wall.Light, wall.Light.Mixed(Ice.Base, 0.15f),
        wall.Light.Mixed(Ice.Base, 0.35f)));

    /// <summary>
    /// Stalks lean outwards from the middle: the first goes from 19 to 9 and the last from 29 to
    /// 39, each to a random height.
    /// </summary>
    private void DryGrass() =>
        Times(6, i => Line($"M{19 + i * 2},2 q{i - 2.5f},-9 {(i - 2.5f) * 4},{Any(-20, -11)}", 0x7c5a6c, 1.8f));

    private void Boulder(Tones tones) =>
        Cel(Rounded(0.2f, new(-8, 6), new(-3, -22), new(18, -36), new(46, -27), new(58, 6)), tones, 8, 0, () =>
        Line("M19,-34 l6,17 l20,5 M25,-17 l-9,12", tones.Shadow, 2));
}
