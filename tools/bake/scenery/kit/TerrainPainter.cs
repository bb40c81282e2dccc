using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>
/// Paints a sheet of tiles. A piece's origin is the top left corner of its cell; right-hand pieces are mirrored left ones.
/// </summary>
internal abstract partial class TerrainPainter : Painter
{
    protected const int Tile = 48;
    protected const int Block = 4 * Tile;

    private const int ShadeSteps = 6;
    private const float DeepestShade = 0.76f;

    private FigureBuilder sheet = null!;

    protected static Tones Wood => new(0x6b3a2a, 0xa5653c, 0xd9975a);

    /// <summary>The wood of boards, which must stand out against any wall.</summary>
    protected static Tones Pale => new(0x9c5a34, 0xdc9c58, 0xffe8b0);

    protected static Tones Iron => new(0x35334f, 0x595c7e, 0x9399bb);

    protected static Tones Bone => new(0xc2a588, 0xf5e8c8, 0xffffff);

    protected void Sheet(BakeOutput output, string name, Action addPieces)
    {
        sheet = new($"terrain/{name}") { UnitsPerPixel = 1 };
        addPieces();
        sheet.Write(output);
    }

    protected void Piece(string id, Action paint, SKRect? box = null) => sheet.Add(id, Sketch(id, paint), box);

    protected void Pieces(string id, int count, Action<int> paint, SKRect? box = null) =>
        Times(count, i => Piece($"{id}-{i}", () => paint(i), box));

    /// <summary>One picture for each entry; an empty entry leaves the cell bare.</summary>
    protected void Choice(string id, params Action[] pictures) => Pieces(id, pictures.Length, i => pictures[i]());

    /// <summary>A wrapping block, as lit and at its darkest, and the shades between.</summary>
    protected void Fills(Action ground, Hex deep)
    {
        var block = SKRect.Create(Block, Block);
        Piece("fill", ground, block);
        sheet.Add("deep", Sketch("fill", () =>
        {
            ground();
            Fill(Rect(-2, -2, Block + 4, Block + 4), deep, DeepestShade);
        }), block);
        Piece("shades", () => Shades(deep), SKRect.Create(ShadeSteps * ShadeSteps, ShadeSteps * ShadeSteps));
    }

    protected void Spikes() => Piece("spikes", () =>
    {
        BothSides(side => At(24 + side * 12, Tile, () =>
        {
            const string Point = "M-9.5,-4 L0,-36 L9.5,-4Z";
            Line(Point, Ink, 4);
            Fill(Point, 0xffffff);
            Within(Point, () =>
            {
                Fill(Rect(-11, -40, 11, 40), 0xa9b8d8);
                Fill("M-11,-45 H11 V-14 L0,-19 L-11,-14Z", 0xff3b4a);
                Fill("M0,-45 V-19 L-11,-14 V-45Z", 0xc81c3c);
            });
        }));
        Cel(Rect(0, 42, Tile, 6, 1), Iron, 2, 1.75f);
    });

    /// <summary>Boards to stand on, with a peg under a free end, a brace against a wall and a post down to the ground.</summary>
    protected void Ledges(Tones support, Action<int> board)
    {
        Pieces("ledge", 2, board);
        Piece("peg", () => Cel("M12,10 h9 v15 l-4.5,6 l-4.5,-6Z", support, 2));
        Piece("brace", () => Cel("M-2,44 V33 L24,10 H37Z", support, 3));
        Piece("post", () => Cel(Rect(12, -10, 9, Tile + 20), support, 3), SKRect.Create(8, 0, 17, Tile));
    }

    protected void Board(int variant, Tones wood) => Cel(Rect(1, 1, 46, 15, 3), wood, 3.5f, 2.25f, () =>
    {
        Line(variant == 0 ? "M13,8.5 h15 M24,12 h11" : "M17,8.5 h17 M12,12 h9", wood.Shadow, 1.25f);
        Fill(Rect(0, 0, Tile, 5.5f), wood.Light);
        Fill(Oval(6.5f, 10, 1.5f) + Oval(41.5f, 10, 1.5f), Ink);
    });

    // Two by two texels for every way of shading a cell's four corners; stretched over the cell they blend smoothly.
    private void Shades(Hex deep) => Times(ShadeSteps * ShadeSteps, top => Times(ShadeSteps * ShadeSteps, bottom =>
    {
        int[] corners = [top / ShadeSteps, top % ShadeSteps, bottom / ShadeSteps, bottom % ShadeSteps];
        Times(4, i => Fill(Rect(top + i % 2 / 2f, bottom + i / 2 / 2f, 0.5f, 0.5f), deep,
            DeepestShade * corners[i] / (ShadeSteps - 1)));
    }));
}
