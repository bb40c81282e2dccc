using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>Places for pictures in one texture: on shelves, tallest first, at the width that wastes least.</summary>
internal sealed record AtlasLayout(int Width, int Height, SKPointI[] Places)
{
    public const int Border = 2;
    public const int LongestSide = 4096;

    private const int WidthsTried = 24;
    private const int MostPixelsOnOnePage = 400_000;
    private const int MostPixelsOnSharedPage = 128 * 128;

    public bool Fits => Width <= LongestSide && Height <= LongestSide;

    /// <summary>
    /// The page of each picture. In a large drawing, of which a scene seldom shows much, only the small ones share page 0:
    /// a page is not loaded until it is seen.
    /// </summary>
    public static int[] Paginate(SKSizeI[] sizes)
    {
        var isLarge = sizes.Sum(size => size.Width * size.Height) > MostPixelsOnOnePage;
        var pages = 0;
        return [.. sizes.Select(size => isLarge && size.Width * size.Height > MostPixelsOnSharedPage ? ++pages : 0)];
    }

    public static AtlasLayout For(SKSizeI[] sizes)
    {
        var narrowest = sizes.Select(size => size.Width).DefaultIfEmpty().Max() + 2 * Border;
        return Enumerable.Range(0, WidthsTried + 1)
            .Select(step => Shelved(sizes, narrowest + Math.Max(LongestSide - narrowest, 0) * step / WidthsTried))
            .MinBy(layout => (!layout.Fits, layout.Width * layout.Height))!;
    }

    private static AtlasLayout Shelved(SKSizeI[] sizes, int room)
    {
        var places = new SKPointI[sizes.Length];
        var (x, y, width, height) = (0, 0, 1, 1);
        var tallestFirst = sizes.Index().Where(entry => entry.Item.Width > 0).OrderByDescending(entry => entry.Item.Height);
        foreach (var (index, size) in tallestFirst)
        {
            if (x + size.Width + 2 * Border > room)
                (x, y) = (0, height);
            places[index] = new(x + Border, y + Border);
            x += size.Width + 2 * Border;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + size.Height + 2 * Border));
        }

        return new(width, height, places);
    }
}
