/*
 * Cuts painted pieces out as pixels, packs them into atlas pages, and writes a figure file with
 * its limbs and a texture for each variant and page. Add gathers the pieces, and Write then does
 * the rest in one pass. Cutouts, sizes, page numbers and places all run parallel to the list of
 * pieces, so one index serves them all and the order must not change between the steps.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>Collects painted pieces and writes them as the sprite "name", each also known as "name#id".</summary>
public sealed class FigureBuilder(string name)
{
    public const float UsualUnits = 2;
    public const float UsualResolution = 2;

    private readonly List<Piece> pieces = [];

    /// <summary>Drawing units to a pixel of the view.</summary>
    public float UnitsPerPixel { get; init; } = UsualUnits;

    /// <summary>Texture pixels to a pixel of the view.</summary>
    public float Resolution { get; init; } = UsualResolution;

    /// <summary>The game shows the drawing, and its clips, mirrored.</summary>
    public bool IsFlipped { get; init; }

    /// <summary>
    /// The empty name stands for the plain look, which InVariant takes straight from the first
    /// cutting.
    /// </summary>
    public string[] Variants { get; init; } = [""];

    /// <summary>
    /// Texture pixels to a drawing unit: 4 units and 2 texture pixels to a view pixel give 0.5.
    /// </summary>
    private float Scale => Resolution / UnitsPerPixel;

    public void Add(Piece piece) => pieces.Add(piece);

    /// <summary>Adds a picture that is trimmed to what it covers, or cut to a box.</summary>
    public void Add(string id, Action<SKCanvas> paint, SKRect? box = null) =>
        Add(new(id, (canvas, _) => paint(canvas)) { Box = box });

    public void Write(BakeOutput output, string clips = "")
    {
        var cutouts = pieces.Select(Cut).ToArray();
        var sizes = cutouts.Select(cutout => cutout.Area.Size).ToArray();
        var pageOf = AtlasLayout.Paginate(sizes);
        // Without pieces there is still one page. A layout receives an empty size for each piece
        // that lies on another page, which keeps its places in step with the pieces' indices.
        var pages = Enumerable.Range(0, pageOf.DefaultIfEmpty().Max() + 1)
            .Select(page => AtlasLayout.For([.. sizes.Select((size, i) => pageOf[i] == page ? size : default)]))
            .ToArray();
        if (!pages.All(page => page.Fits))
            throw new ContentException(name, $"needs over {AtlasLayout.LongestSide} pixels: split it, or lower data-bake");

        var root = new Limb(Limb.Root, Parent: -1, default, Page: 0, default, default, IsHidden: false);
        // The root takes index 0, so piece i becomes limb i + 1.
        Limb[] limbs = [root, .. pieces.Select((piece, i) => LimbOf(piece, cutouts[i], pageOf[i], pages[pageOf[i]].Places[i]))];
        // Drawings count y downwards, hence the negative y; a flipped figure negates x as well.
        var unitsToWorld = new Vector2(IsFlipped ? -1 : 1, -1) / (UnitsPerPixel * Camera.PixelsPerUnit);

        // Read only to report its mistakes in the build rather than in play.
        MotionReader.Read(name, clips, new(limbs, unitsToWorld), Variants);
        // Output is created from here on, after the checks on page size, parents and clips have
        // passed.
        Figure.Write(output.Create(Figure.Folder + name + Figure.Extension), unitsToWorld, Variants, limbs, clips);
        foreach (var variant in Variants)
        {
            // The variants share one layout, because the figure file holds a single set of
            // rectangles for them.
            foreach (var (page, layout) in pages.Index())
            {
                var onPage = Enumerable.Range(0, pieces.Count).Where(i => pageOf[i] == page);
                WritePage(output.Create(Figure.PageName(name, variant, page) + Texture.Extension), layout,
                    onPage.Select(i => (InVariant(pieces[i], cutouts[i], variant), layout.Places[i])));
            }
        }
    }

    private Cutout Cut(Piece piece) => piece.Box is { } box
        ? Cutout.Boxed(canvas => piece.Paint(canvas, ""), Scale, box)
        : Cutout.Trimmed(canvas => piece.Paint(canvas, ""), Scale);

    /// <summary>
    /// Repainted over the plain cutout's area, since its own trimming could give a size that does
    /// not fit the place.
    /// </summary>
    private Cutout InVariant(Piece piece, Cutout plain, string variant) =>
        variant == "" ? plain : Cutout.Painted(canvas => piece.Paint(canvas, variant), Scale, plain.Area);

    private Limb LimbOf(Piece piece, Cutout cutout, int page, SKPointI place)
    {
        var size = new Vector2(cutout.Area.Width, cutout.Area.Height);
        var (source, corner) = (new Vector2(place.X, place.Y), new Vector2(cutout.Area.Left, cutout.Area.Top));
        var ancestor = ParentOf(piece);
        for (var steps = 0; ancestor >= 0; ancestor = ParentOf(pieces[ancestor]))
        {
            // A chain without a ring has fewer ancestors than there are pieces, so more steps than
            // pieces prove a ring.
            if (++steps > pieces.Count)
                throw new ContentException(name, $"the parents of \"{piece.Id}\" go round in a ring");
        }

        // The area is in texture pixels, and dividing by the scale returns it to drawing units: at
        // 0.5, a left edge of 10 becomes 20.
        var covered = new Box(corner / Scale, (corner + size) / Scale);
        return new(piece.Id, ParentOf(piece) + 1, piece.Pivot, page, new(source, source + size), covered, piece.IsHidden);
    }

    /// <summary>
    /// The root is not among the pieces, so it comes out as -1, which ends the walk in LimbOf and
    /// becomes limb 0 once 1 is added.
    /// </summary>
    private int ParentOf(Piece piece) => pieces.FindIndex(other => other.Id == piece.Parent);

    private static void WritePage(Stream file, AtlasLayout layout, IEnumerable<(Cutout, SKPointI)> cutouts)
    {
        var pixels = new uint[layout.Width * layout.Height];
        foreach (var (cutout, place) in cutouts)
            cutout.PasteInto(pixels, layout.Width, place, AtlasLayout.Border);
        Texture.Write(file, layout.Width, layout.Height, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }
}
