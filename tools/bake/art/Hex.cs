/*
 * Wraps a SkiaSharp colour to parse, blend and spell it.
 */
using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>A colour as SVG writes it.</summary>
internal readonly record struct Hex(SKColor Color)
{
    public Hex(string text) : this(SKColor.Parse(text)) { }

    public static Hex Ink { get; } = new("#20142b");

    /// <summary>
    /// An int such as 0x20142b has no alpha byte, which would make it transparent.
    /// </summary>
    public static implicit operator Hex(int rgb) => new(new SKColor((uint)rgb).WithAlpha(255));

    public Hex Mixed(Hex other, float share)
    {
        var (a, b) = (Color, other.Color);
        return new(new SKColor(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue)));

        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, share));
    }

    /// <summary>
    /// Style looks swaps up by this spelling, so "#FFF" and "#ffffff" must come out alike.
    /// </summary>
    public override string ToString() => $"#{Color.Red:x2}{Color.Green:x2}{Color.Blue:x2}";
}
