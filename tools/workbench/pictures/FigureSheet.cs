/*
 * Draws the clips of sprites as strips of poses, each under a caption, and gathers the strips on
 * one page. Add picks the moments of each clip and hands them to AddStrip, which draws one Cell
 * for each and keeps the finished strip in a list. ToPicture lays out that list, so it shows what
 * has been added up to then. Flow does the wrapping at both levels, for cells within a strip and
 * for strips on the page.
 */
namespace Sunmantle.Workbench;

/// <summary>Labelled strips of poses, flowing down a page. A cross marks each origin.</summary>
internal sealed class FigureSheet(Assets assets, float zoom)
{
    private const int PageWidth = 1800;
    private const int Gap = 4;
    private const int CaptionHeight = 18;
    private const float CaptionSize = 12;
    /// <summary>
    /// In world units, added on each side of a pose.
    /// </summary>
    private const float Margin = 0.1f;

    private static readonly Color Ground = Color.FromHex(0x6f8fa5);
    private static readonly Color Page = Color.FromHex(0x3b435e);
    private static readonly Color Guide = Color.Black with { A = 0.3f };

    private readonly List<Picture> strips = [];

    /// <summary>The clips to show; all of them if empty.</summary>
    public required string[] Clips { get; init; }

    /// <summary>
    /// Values by parameter name. A parameter missing here is 0, and a name that the figure lacks
    /// has no effect.
    /// </summary>
    public required Dictionary<string, int> Settings { get; init; }

    public required int Frames { get; init; }

    public Box? Marked { get; init; }

    public void Add(string name)
    {
        var sprite = assets.Sprite(name);
        var motion = sprite.Figure.Motion;
        int[] parameters = [.. motion.Parameters.Select(parameter => Settings.GetValueOrDefault(parameter))];
        foreach (var clip in motion.Clips.Where(clip => Clips is [] || Clips.Contains(clip.Name)))
        {
            // The end of a loop would repeat its start, so it is left out; other clips are shown
            // to their very end. For 1.2 s in 6 frames a loop steps by 0.2 and stops at 1.0, while
            // another clip steps by 0.24 and reaches 1.2. Max keeps a single frame from dividing
            // by zero.
            var step = clip.Length / (clip.Loops ? Frames : Math.Max(Frames - 1, 1));
            var start = new Moment { Clip = clip, Parameters = parameters };
            var moments = Enumerable.Range(0, Frames).Select(i => start with { Time = i * step });
            // One extent serves all the moments of a clip, so its cells are equal in size and
            // movement shows from cell to cell.
            AddStrip($"{name} {clip.Name} {clip.Length} s", sprite, sprite.ExtentOf(start), moments);
        }

        // Only a figure without clips is shown as still pictures, and the clip filter does not
        // apply to them. The caption drops the folders; with no slash LastIndexOf gives -1, and
        // the whole name stays.
        foreach (var picture in motion.Clips is [] ? PicturesOf(sprite) : [])
            AddStrip(picture.Name[(picture.Name.LastIndexOf('/') + 1)..], picture, picture.Bounds, [default]);
    }

    public Picture ToPicture() => Flow(strips, Gap);

    /// <summary>
    /// Fills rows from the left, each new row starting below everything placed so far. Width and
    /// height begin at 1, so an empty list still gives a valid picture.
    /// </summary>
    private static Picture Flow(List<Picture> pictures, int gap)
    {
        var places = new List<(int X, int Y)>();
        var (x, y, width, height) = (0, 0, 1, 1);
        foreach (var picture in pictures)
        {
            // Pictures 1000 and 900 wide with a gap of 4 would end at 1904, past 1800, so the
            // second starts a new row. The test for x > 0 lets a picture wider than the page have
            // a row instead of wrapping without need.
            if (x > 0 && x + picture.Width > PageWidth)
                (x, y) = (0, height + gap);
            places.Add((x, y));
            (width, height) = (Math.Max(width, x + picture.Width), Math.Max(height, y + picture.Height));
            x += picture.Width + gap;
        }

        var page = new Picture(width, height, Page);
        foreach (var (picture, place) in pictures.Zip(places))
            page.Paste(picture, place.X, place.Y);
        return page;
    }

    private IEnumerable<Sprite> PicturesOf(Sprite file)
    {
        var name = file.Name.Split(Figure.VariantMark)[0];
        var tops = file.Figure.Skeleton.Limbs.Where(limb => limb.Parent == 0).ToList();
        // A name with # already means one picture, and a nameless top limb keeps the file whole.
        // Otherwise each top limb becomes a sprite of its own, with the variant ending put back
        // after the limb's name.
        return name.Contains('#') || tops.Exists(limb => limb.Name == "")
            ? [file]
            : tops.Select(limb => assets.Sprite($"{name}#{limb.Name}{file.Name[name.Length..]}"));
    }

    private void AddStrip(string caption, Sprite sprite, Box extent, IEnumerable<Moment> moments)
    {
        // Grows to hold the marked box, so that it is not cut off; without one the extent is
        // joined to itself and stays the same.
        extent = extent.Union(Marked ?? extent);
        var region = Box.Around(extent.Center, extent.Size + new Vector2(2 * Margin));
        var (cells, label) = (Flow([.. moments.Select(moment => Cell(sprite, moment, region))], 1), Caption(caption));
        var strip = new Picture(Math.Max(cells.Width, label.Width), cells.Height + CaptionHeight, Page);
        strip.Paste(label, 0, 0);
        strip.Paste(cells, 0, CaptionHeight);
        strips.Add(strip);
    }

    private Picture Cell(Sprite sprite, Moment moment, Box region)
    {
        var list = new DrawList { Size = region.Size * Camera.PixelsPerUnit * zoom };
        list.LookAt(region);
        var pen = new Pen(list);
        // The guides run along y = 0 and x = 0 and so cross at the origin. They are added before
        // the sprite, which therefore covers them.
        pen.Line(region.Min with { Y = 0 }, region.Max with { Y = 0 }, Guide);
        pen.Line(region.Min with { X = 0 }, region.Max with { X = 0 }, Guide);
        if (Marked is { } box)
            list.Add(Texture.Blank, Texture.Blank.Whole, box, Matrix3x2.Identity, Color.Red with { A = 0.2f });
        sprite.Draw(list, Matrix3x2.Identity, Color.White, Material.Normal, moment);
        return Picture.Of(list, background: Ground);
    }

    private Picture Caption(string text)
    {
        var font = Font.Load(assets, "fonts/rounded");
        var letters = font.SheetFor(CaptionSize);
        var list = new DrawList { Size = new(font.WidthOf(text) * CaptionSize + 2 * Gap, CaptionHeight) };
        list.LookAt(new(Vector2.Zero, list.Size));
        for (var i = 0; i < text.Length; i++)
        {
            // Each letter starts where the text before it ends. Widths are for a font of size 1,
            // hence the scaling.
            var pen = new Vector2(Gap + font.WidthOf(text.AsSpan(0, i)) * CaptionSize, Gap);
            var toList = Matrix3x2.CreateScale(CaptionSize) * Matrix3x2.CreateTranslation(pen);
            list.Add(letters.Texture, letters[text[i]].Face, letters[text[i]].Place, toList, Color.White);
        }

        return Picture.Of(list, background: Page);
    }
}
