/*
 * Paints the quads of a draw list into a picture on the processor. Draw first turns each quad into
 * a Stamp, which holds its texture bytes, its tint and the way back from picture to quad. Bands of
 * rows are then painted in parallel, every band going through all the stamps in list order. For
 * each pixel inside a quad, a stamp averages several texture reads and blends the result over what
 * is there.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sunmantle.Workbench;

/// <summary>Draws a draw list without a window or a graphics card.</summary>
public static class Rasteriser
{
    private const int BandHeight = 32;
    private const int MostTapsAcross = 4;

    // Tile edges often fall exactly on pixel centres, where rounding could leave the pixel to neither tile.
    private const float EdgeBias = 0.0137f;

    /// <summary>
    /// Holds a texture's bytes only as long as the texture itself lives. They are read when a
    /// texture is first met and reused from then on, so later changes to it would not show.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, byte[]> PixelsByTexture = [];

    /// <summary>Draws the list over the picture, stretched to fill it.</summary>
    public static void Draw(DrawList list, Picture picture)
    {
        var toPicture = Matrix3x2.CreateScale(new Vector2(picture.Width, picture.Height) / list.Size);
        var stamps = list.Quads.ToArray().Select(quad => new Stamp(quad, quad.Placement * toPicture)).ToArray();
        // Bands share no rows, so threads need no locks, and list order within a band keeps later
        // quads on top. A picture 720 high has 23 bands, the last of 16 rows.
        Parallel.For(0, (picture.Height + BandHeight - 1) / BandHeight, band =>
        {
            foreach (var stamp in stamps)
                stamp.Draw(picture, band * BandHeight, Math.Min((band + 1) * BandHeight, picture.Height));
        });
    }

    /// <summary>A quad made ready for drawing.</summary>
    private sealed class Stamp
    {
        private readonly Quad quad;
        private readonly byte[] pixels;
        private readonly Box bounds;
        private readonly Box texelsTouched;
        private readonly Matrix3x2 toUnit;
        private readonly Vector4 tint;

        // Where in the texture, from a pixel's centre, to read. A shrunken picture is read in several places.
        private readonly Vector2[] taps;

        public Stamp(Quad quad, Matrix3x2 placement)
        {
            this.quad = quad;
            // Rounded outwards, so a source that begins or ends inside a texel still counts that
            // whole texel.
            texelsTouched = new(
                Vector2.Round(quad.Source.Min, MidpointRounding.ToNegativeInfinity),
                Vector2.Round(quad.Source.Max, MidpointRounding.ToPositiveInfinity));
            pixels = PixelsByTexture.GetValue(quad.Texture, static texture => texture.ReadPixels());
            bounds = Box.UnitSquare.Transformed(placement);
            // A quad squashed to no area has no inverse and gets no taps, which makes Draw skip
            // it. Otherwise the matrix given to Taps tells how many texels one pixel's step
            // covers.
            taps = Matrix3x2.Invert(placement, out toUnit) ? Taps(toUnit * Matrix3x2.CreateScale(quad.Source.Size)) : [];
            // Blend adds up all the taps, so dividing here turns their sum into an average.
            tint = Picture.Premultiplied(quad.Color) / taps.Length;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Draw(Picture picture, int top, int bottom)
        {
            if (taps.Length == 0)
                return;

            // The bounds only narrow the search, with a pixel to spare on each side; the test on
            // unit decides.
            var (left, right) = ((int)Math.Max(bounds.Min.X - 1, 0), (int)Math.Min(bounds.Max.X + 1, picture.Width));
            for (var y = (int)Math.Max(bounds.Min.Y - 1, top); y < Math.Min(bounds.Max.Y + 1, bottom); y++)
            {
                for (var x = left; x < right; x++)
                {
                    var unit = Vector2.Transform(new(x + 0.5f + EdgeBias, y + 0.5f + EdgeBias), toUnit);
                    // The far edges are left out, so a pixel on an edge shared by two tiles is
                    // painted by one of them, not blended twice.
                    if (unit is { X: >= 0 and < 1, Y: >= 0 and < 1 })
                        Blend(ref picture.Pixels[y * picture.Width + x], quad.Source.Min + unit * quad.Source.Size);
                }
            }
        }

        private static Vector2[] Taps(Matrix3x2 toTexture)
        {
            // Pairs each offset along the picture's x step with each along its y step, so a turned
            // quad is covered too. There are at most 16 taps.
            return [.. Spread(new(toTexture.M11, toTexture.M12))
                .SelectMany(_ => Spread(new(toTexture.M21, toTexture.M22)), (across, down) => across + down)];

            // One bilinear read covers two texels.
            static IEnumerable<Vector2> Spread(Vector2 step)
            {
                // A step of 4 texels gives 2 reads, one texel to either side of the centre; a step
                // of 10 would need 5 and is held to 4. The 0.1 lets a step slightly over 2 still
                // pass with one read.
                var count = Math.Clamp((int)MathF.Ceiling(step.Length() / 2 - 0.1f), 1, MostTapsAcross);
                return Enumerable.Range(0, count).Select(i => step * ((i + 0.5f) / count - 0.5f));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Blend(ref uint pixel, Vector2 place)
        {
            var color = Vector4.Zero;
            foreach (var tap in taps)
                color += Sample(place + tap);
            if (color.W == 0)
                return;

            // Colours are premultiplied, so alpha in all four channels is white at the same
            // opacity.
            color = quad.Material switch
            {
                Material.White => new(color.W),
                Material.Bright => Vector4.Lerp(color, new(color.W), Materials.Brightening),
                _ => color,
            } * tint;
            // What was there shows through by the share the new colour leaves: an alpha of 51 out
            // of 255 keeps 0.8 of it.
            pixel = Picture.Pack(color + Picture.Unpack(pixel) * (1 - color.W / byte.MaxValue));
        }

        // Never reads outside the source, so neighbours in an atlas do not bleed in.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector4 Sample(Vector2 place)
        {
            var (width, height) = (quad.Texture.Width, quad.Texture.Height);
            var last = Vector2.MinNative(texelsTouched.Max, new(width, height)) - Vector2.One;
            var first = Vector2.MaxNative(Vector2.MinNative(texelsTouched.Min, last), Vector2.Zero);
            // Texel centres lie at halves, so taking off 0.5 makes whole numbers fall on centres.
            // The clamp also gives the last texel a fraction of 0: with a source ending at 16, a
            // place of 15.9 becomes 15 exactly, and texel 16 has no weight.
            place = Vector2.MaxNative(Vector2.MinNative(place - new Vector2(0.5f), last), first);
            var (x, y) = (float.ConvertToIntegerNative<int>(place.X), float.ConvertToIntegerNative<int>(place.Y));
            var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
            // At the texture's right or bottom edge the neighbour is the texel itself, which keeps
            // the index inside the array.
            var (at, right, down) = (y * width + x, x + 1 < width ? 1 : 0, y + 1 < height ? width : 0);
            var upper = Vector4.Lerp(Picture.Unpack(texels[at]), Picture.Unpack(texels[at + right]), place.X - x);
            var lower = Vector4.Lerp(Picture.Unpack(texels[at + down]), Picture.Unpack(texels[at + down + right]), place.X - x);
            return Vector4.Lerp(upper, lower, place.Y - y);
        }
    }
}
