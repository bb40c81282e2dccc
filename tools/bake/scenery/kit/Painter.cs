/*
 * Turns path strings into antialiased drawing on a Skia canvas. A derived painter wraps its work
 * in Sketch, and running the resulting action sets the canvas and the generator that the other
 * methods share. Fills, lines, gradients and glows all end in Draw, while Within and At save the
 * canvas, change its clip or transform, run the given action and restore it.
 */
using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>Paints pictures in view pixels, y down. Shapes are SVG path data, so that two are joined with a plus.</summary>
internal abstract partial class Painter
{
    protected const float Pi = MathF.PI;

    /// <summary>
    /// The fixed seed keeps even lots drawn before the first sketch repeatable.
    /// </summary>
    private Random random = new(0);

    protected static Hex Ink => Hex.Ink;

    /// <summary>
    /// Null until a sketch runs. It can be set so that painting may be sent to a recorder for a
    /// while and then back.
    /// </summary>
    protected SKCanvas Canvas { get; set; } = null!;

    public abstract void Bake(BakeOutput output);

    /// <summary>Each picture draws lots from its own name, so that changing one leaves the others as they were.</summary>
    protected Action<SKCanvas> Sketch(string name, Action paint) => canvas =>
    {
        (Canvas, random) = (canvas, new(name.Aggregate(7, (seed, letter) => (seed * 31 + letter) % 1000003)));
        // The seed is worked out by hand because string hash codes differ from run to run: "a"
        // gives 7 * 31 + 97 = 314. Running the action again starts the same lots afresh.
        paint();
    };

    /// <summary>
    /// Each call uses up one number of the sequence, so adding, removing or reordering calls
    /// changes everything drawn later in the same picture.
    /// </summary>
    protected float Any(float least, float most) => float.Lerp(least, most, random.NextSingle());

    protected static void Times(int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
            paint(i);
    }

    /// <summary>
    /// The side is meant as a factor that mirrors an offset, an angle or the scale given to At.
    /// </summary>
    protected static void BothSides(Action<int> paint)
    {
        paint(-1);
        paint(1);
    }

    protected void Fill(string shape, Hex color, float opacity = 1) => Draw(shape, new() { Color = Faded(color, opacity) });

    /// <summary>
    /// Only the opacity of the paint counts here, and the default is opaque, so the shape is cut
    /// out of what the canvas holds so far.
    /// </summary>
    protected void Erase(string shape) => Draw(shape, new() { BlendMode = SKBlendMode.DstOut });

    protected void Line(string shape, Hex color, float width, float opacity = 1) => Draw(shape, new()
    {
        Color = Faded(color, opacity),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>An outline and three flat tones: shadow below and behind, a lit rim above and in front.</summary>
    protected void Cel(string shape, Tones tones, float depth, float ink = 2, Action? detail = null)
    {
        // Half of the line falls inside and is covered by the fills, so an ink of 2 leaves 2
        // outside. Zero has to be skipped, since Skia draws a width of 0 as a hairline.
        if (ink > 0)
            Line(shape, Ink, ink * 2);
        Fill(shape, tones.Shadow);
        Within(shape, () =>
        {
            // The clip is moved but the fills are not: with a depth of 6 it shifts 3.3 right and 6
            // up, which keeps shadow along the foot and the left. The base then goes 1.5 left and
            // 2.5 down, leaving a rim of light. Restoring before the detail frees it to cover the
            // whole shape.
            Canvas.Save();
            Canvas.Translate(depth * 0.55f, -depth);
            ClipTo(shape);
            Canvas.Translate(-depth * 0.55f, depth);
            Fill(shape, tones.Light);
            At(-depth * 0.25f, depth * 0.42f, () => Fill(shape, tones.Base));
            Canvas.Restore();
            detail?.Invoke();
        });
    }

    protected void Within(string shape, Action paint)
    {
        // Clips only ever narrow, so a nested call paints where both shapes overlap.
        Canvas.Save();
        ClipTo(shape);
        paint();
        Canvas.Restore();
    }

    protected void At(float x, float y, Action paint, float scale = 1, float angle = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(angle);
        // A negative scale mirrors left and right but never turns things upside down: -0.5 takes
        // 100,20 to -50,10. Points are scaled first, then turned clockwise, then moved.
        Canvas.Scale(scale, Math.Abs(scale));
        paint();
        Canvas.Restore();
    }

    protected void Softly(float blur, float opacity, Action paint)
    {
        using var filter = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { ImageFilter = filter, Color = Faded(Ink, opacity) };
        // The action paints on a layer of its own that is blurred and faded as a whole on restore,
        // so overlapping shapes don't darken one another.
        Canvas.SaveLayer(layer);
        paint();
        Canvas.Restore();
    }

    /// <summary>A gradient from top to bottom, between stops at given heights.</summary>
    protected void Gradient(string shape, params Stop[] stops) => Draw(shape, new() { Shader = Ramp(stops) });

    /// <summary>A gradient over what is painted already, leaving the gaps clear.</summary>
    protected void Wash(params Stop[] stops) =>
        Draw(Rect(-100, -200, 1500, 1200), new() { Shader = Ramp(stops), BlendMode = SKBlendMode.SrcATop });

    /// <summary>
    /// The colour fades to nothing exactly at the radius, so the oval shows no edge. With
    /// onPaintOnly, clear pixels stay clear.
    /// </summary>
    protected void Glow(float x, float y, float radius, Hex color, float opacity, bool onPaintOnly = false) =>
        Draw(Oval(x, y, radius), new()
        {
            BlendMode = onPaintOnly ? SKBlendMode.SrcATop : SKBlendMode.SrcOver,
            Shader = SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [Faded(color, opacity), Faded(color, opacity * 0.55f), Faded(color, opacity * 0.15f), Faded(color, 0)],
                [0, 0.3f, 0.65f, 1],
                SKShaderTileMode.Clamp),
        });

    /// <summary>
    /// Replaces any opacity the colour had; the value must lie from 0 to 1 to fit a byte.
    /// </summary>
    protected static SKColor Faded(Hex color, float opacity) => color.Color.WithAlpha((byte)MathF.Round(opacity * 255));

    private static SKShader Ramp(Stop[] stops)
    {
        // Stops must run from top to bottom, with the first and last at different heights, because
        // positions are shares of that span: 100, 250 and 400 become 0, 0.5 and 1. Beyond the ends
        // the end colours carry on.
        var (top, bottom) = (stops[0].Y, stops[^1].Y);
        return SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            [.. stops.Select(stop => Faded(stop.Color, stop.Opacity))],
            [.. stops.Select(stop => (stop.Y - top) / (bottom - top))],
            SKShaderTileMode.Clamp);
    }

    private static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new ContentException(shape, "is not a path");

    /// <summary>
    /// The clip lasts until the next restore, so call this only after a save.
    /// </summary>
    private void ClipTo(string shape)
    {
        using var path = Parse(shape);
        Canvas.ClipPath(path, antialias: true);
    }

    private void Draw(string shape, SKPaint paint)
    {
        // Draw owns the paint it is given and disposes of it even if the path can't be parsed.
        using (paint)
        {
            using var path = Parse(shape);
            paint.IsAntialias = true;
            Canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A gradient's colour at one height.</summary>
    protected readonly record struct Stop(float Y, Hex Color, float Opacity = 1);
}
