namespace Sunmantle.Engine;

/// <summary>Text in a rectangle. Lines break at "\n" and, when it wraps, between words.</summary>
public sealed class Label : Widget
{
    private Color? color;
    private Color? edgeColor;

    public string Text { get; set; } = "";

    /// <summary>The type size in pixels; capitals are three quarters as tall.</summary>
    public float Size { get; set; } = 24;

    public Color Color
    {
        get => color ?? Style.Color;
        set => color = value;
    }

    /// <summary>The outline, which fades with the text. Clear for dark text on a light ground.</summary>
    public Color EdgeColor
    {
        get => edgeColor ?? Style.EdgeColor;
        set => edgeColor = value;
    }

    /// <summary>The point of the rectangle that the text keeps to; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The room that the text takes up as it is drawn now.</summary>
    public Vector2 Extent
    {
        get
        {
            var (width, lines) = (0f, 0);
            for (var rest = Text.AsSpan(); !rest.IsEmpty; lines++)
                width = Math.Max(width, Font.WidthOf(TakeLine(ref rest)));
            return new Vector2(width, Font.CapHeight + Math.Max(lines - 1, 0) * Font.LineHeight) * Size;
        }
    }

    private TextStyle Style => Stage.Catalog.Text;

    internal Font Font => field ??= Font.Load(Stage.Assets, Style.Lettering);

    internal float EndOfFirstLine
    {
        get
        {
            var rest = Text.AsSpan();
            var line = TakeLine(ref rest);
            return StartOf(line) + Font.WidthOf(line) * Size;
        }
    }

    // All edges go first, so that none covers a neighbouring letter.
    internal override void Draw(DrawList list, Matrix3x2 toView, Color tint)
    {
        var top = Rect.PointAt(Alignment).Y + Extent.Y * (1 - Alignment.Y) / 2;
        DrawLines(list, toView, top, EdgeColor with { A = EdgeColor.A * Color.A * Color.A } * tint, edges: true);
        DrawLines(list, toView, top, Color * tint, edges: false);
    }

    private void DrawLines(DrawList list, Matrix3x2 toView, float top, Color color, bool edges)
    {
        var sheet = Font.SheetFor(Size);
        var baseLine = top - Font.CapHeight * Size;
        for (var rest = Text.AsSpan(); !rest.IsEmpty; baseLine -= Font.LineHeight * Size)
        {
            var line = TakeLine(ref rest);
            var pen = new Vector2(StartOf(line), baseLine);
            foreach (var letter in line)
            {
                var (place, face, edge) = sheet[letter];
                var target = new Box(pen + place.Min * Size, pen + place.Max * Size);
                if (letter != ' ')
                    list.Add(sheet.Texture, edges ? edge : face, target, toView, color);
                pen.X += Font.AdvanceOf(letter) * Size;
            }
        }
    }

    private float StartOf(ReadOnlySpan<char> line) =>
        Rect.PointAt(Alignment).X - Font.WidthOf(line) * Size * (1 + Alignment.X) / 2;

    // A word that is wider than the rectangle gets a line to itself.
    private ReadOnlySpan<char> TakeLine(scoped ref ReadOnlySpan<char> rest)
    {
        var line = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
        while (Wraps && Font.WidthOf(line) * Size > Rect.Size.X && line.LastIndexOf(' ') is > 0 and var gap)
            line = line[..gap];
        rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        return line;
    }
}
