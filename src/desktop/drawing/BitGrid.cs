namespace Sunmantle.Desktop;

/// <summary>One bit for each pixel of a picture. Boxes are in whole pixels, y down, and are cut to the grid.</summary>
public sealed class BitGrid(int width, int height)
{
    private const int WordBits = 64;

    private readonly int wordsAcross = (width + WordBits - 1) / WordBits;
    private readonly ulong[] words = new ulong[(width + WordBits - 1) / WordBits * height];

    public void Clear() => Array.Clear(words);

    public void Fill(Box area)
    {
        var (left, top, right, bottom) = Cut(area);
        for (var column = left / WordBits; column * WordBits < right; column++)
        {
            var mask = Mask(column, left, right);
            for (var y = top; y < bottom; y++)
                words[y * wordsAcross + column] |= mask;
        }
    }

    /// <summary>Sets the bits of those pixels in a row that nothing shows through.</summary>
    public void FillOpaque(int y, ReadOnlySpan<uint> row)
    {
        const uint Opaque = 0xFF000000;
        for (var x = 0; row[x..].IndexOfAnyInRange(Opaque, uint.MaxValue) is >= 0 and var skipped;)
        {
            var start = x + skipped;
            x = row[start..].IndexOfAnyInRange(0u, Opaque - 1) is >= 0 and var length ? start + length : row.Length;
            Fill(new(new(start, y), new(x, y + 1)));
        }
    }

    public bool IsFull(int y, int left, int right)
    {
        for (var column = left / WordBits; column * WordBits < right; column++)
        {
            if ((~words[y * wordsAcross + column] & Mask(column, left, right)) != 0)
                return false;
        }

        return true;
    }

    /// <summary>The smallest box around the unset bits of an area, if it has any.</summary>
    public Box? GapsIn(Box area)
    {
        var (left, top, right, bottom) = Cut(area);
        while (top < bottom && IsFull(top, left, right))
            top++;
        while (top < bottom && IsFull(bottom - 1, left, right))
            bottom--;
        if (top == bottom)
            return null;

        var (first, last) = (right, left);
        for (var column = left / WordBits; column * WordBits < right; column++)
        {
            var gaps = 0ul;
            for (var y = top; y < bottom; y++)
                gaps |= ~words[y * wordsAcross + column];
            gaps &= Mask(column, left, right);
            if (gaps == 0)
                continue;

            first = Math.Min(first, column * WordBits + BitOperations.TrailingZeroCount(gaps));
            last = (column + 1) * WordBits - BitOperations.LeadingZeroCount(gaps);
        }

        return new(new(first, top), new(last, bottom));
    }

    public (int Left, int Top, int Right, int Bottom) Cut(Box area) => (
        (int)Math.Clamp(area.Min.X, 0, width), (int)Math.Clamp(area.Min.Y, 0, height),
        (int)Math.Clamp(area.Max.X, 0, width), (int)Math.Clamp(area.Max.Y, 0, height));

    // The bits of one column of words that lie from left up to right.
    private static ulong Mask(int column, int left, int right) =>
        ulong.MaxValue << Math.Max(left - column * WordBits, 0) & ulong.MaxValue >> Math.Max((column + 1) * WordBits - right, 0);
}
