/*
 * Colour values whose product multiplies the opacity as well as the three colour channels.
 */
namespace Sunmantle.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Takes 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, 128 / 255 (about 0.5) and 0.
    /// </summary>
    public static Color FromHex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
