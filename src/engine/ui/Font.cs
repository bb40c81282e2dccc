namespace Sunmantle.Engine;

/// <summary>The game's lettering, baked at several sizes so that small and large text are both sharp.</summary>
/// <remarks>Lengths are shares of the type size, measured from the pen on the base line, y up.</remarks>
public sealed class Font(IReadOnlyDictionary<char, float> advances, IReadOnlyList<Font.Sheet> sheets) : IShared
{
    public const string Extension = ".font";
    public const float CapHeight = 0.75f;
    public const float LineHeight = 1.35f;

    private const char Fallback = '?';

    // Smooth filtering looks best when it shrinks a picture a little, and this leaves room for a larger window.
    private const float Oversampling = 1.35f;

    public static Font Load(Assets assets, string name) => assets.Load(name, Read);

    public bool Has(char letter) => advances.ContainsKey(letter);

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += AdvanceOf(letter);
        return width;
    }

    internal float AdvanceOf(char letter) => advances[Has(letter) ? letter : Fallback];

    public Sheet SheetFor(float size)
    {
        var index = 0;
        while (index < sheets.Count - 1 && sheets[index].Size < size * Oversampling)
            index++;
        return sheets[index];
    }

    private static Font Read(Assets assets, string name)
    {
        using var file = new BinaryReader(assets.Open(name + Extension));
        var letters = file.ReadString();
        var advances = letters.ToDictionary(letter => letter, _ => file.ReadSingle());
        var sheets = new Sheet[file.ReadInt32()];
        for (var i = 0; i < sheets.Length; i++)
        {
            var size = file.ReadInt32();
            var glyphs = letters.ToDictionary(letter => letter, _ => new Glyph(ReadBox(), ReadBox(), ReadBox()));
            sheets[i] = new(size, Texture.Load(assets, $"{name}-{size}"), glyphs);
        }

        return new(advances, sheets);

        Box ReadBox() => new(new(file.ReadSingle(), file.ReadSingle()), new(file.ReadSingle(), file.ReadSingle()));
    }

    /// <summary>Where a letter goes, and where its strokes and the edge behind them lie in the sheet, both white.</summary>
    public readonly record struct Glyph(Box Place, Box Face, Box Edge);

    /// <summary>Every letter at one size.</summary>
    public sealed record Sheet(int Size, Texture Texture, IReadOnlyDictionary<char, Glyph> Glyphs) : IShared
    {
        public Glyph this[char letter] => Glyphs.TryGetValue(letter, out var glyph) ? glyph : Glyphs[Fallback];
    }
}
