using SkiaSharp;
using Svg.Skia;

namespace Sunmantle.Bake;

/// <summary>The window's icon: a texture of its own, because the system wants it whole and not as a piece of an atlas.</summary>
public static class IconJob
{
    private const string Name = "icon";
    private const string Source = "content/icon/icon.svg";

    public static BakeJob For(SourceTree sources) => new(Name, [sources.PathOf(Source)], output =>
    {
        using var svg = new SKSvg();
        var picture = svg.Load(sources.PathOf(Source)) ?? throw new ContentException(Source, "is not a drawing");
        var (width, height) = ((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        Texture.Write(output.Create(Name + Texture.Extension), width, height, bitmap.GetPixelSpan());
    });
}
