/*
 * Paints the water sheet: a still, wrapping ground with light effects, and four-frame loops for
 * the surface, the bank, the spill over an edge, the fall and its spray. The moving pieces are
 * computed from the frame number alone, so each frame can be drawn by itself and the last leads
 * back to the first. Crest and Froth give them the same dark rim and pale foam.
 */
using SkiaSharp;

namespace Sunmantle.Bake.Scenery;

/// <summary>Water, in two parts: its colour behind whatever swims, and a thin veil, the surface and the falls in front.</summary>
internal sealed class Waters : TerrainPainter
{
    /// <summary>
    /// Waves and streaks move 48 / 4 = 12 units a frame, so after the last frame they have
    /// travelled exactly one cell.
    /// </summary>
    private const int Frames = 4;
    private const int Level = 7;

    private static readonly Hex Shallow = 0x28bce6;
    private static readonly Hex Gleam = 0xb5f4ff;
    private static readonly Hex Foam = 0xf2ffff;
    private static readonly Hex Rim = 0x12507f;

    // Each streak of a fall: how far in from the open side, its width, and where along the fall it starts.
    private static readonly (float X, float Width, float Start)[] Streaks =
        [(9, 3, 0), (17, 4.5f, 27), (26, 2.5f, 12), (33, 4, 38), (42, 2.5f, 20)];

    /// <summary>
    /// The outline of water bending over an edge, from the surface at the right down to the lower
    /// left corner. Spill repeats this curve for its crest, so the two must change together.
    /// </summary>
    private static string Lip => $"M{Tile},{Level} C16,{Level} 0,16 0,{Tile} H{Tile}Z";

    public override void Bake(BakeOutput output) => Sheet(output, "water", () =>
    {
        Fills(Ripples, 0x0e2470);
        Piece("veil", () => Fill(Rect(-2, -2, 8, 8), 0x24a8e0, 0.2f), SKRect.Create(4, 4));
        Piece("sunbeam", Sunbeam);
        Piece("bubbles", () => Line(Oval(20, 20, 4) + Oval(28, 32, 2.5f) + Oval(21, 41, 1.5f), Gleam, 1.4f, 0.75f));
        Piece("lip", () => Fill(Lip, Shallow), SKRect.Create(Tile, Tile));
        Pieces("surface", Frames, Surface, SKRect.Create(0, -2, Tile, 22));
        Pieces("lap", Frames, Lap);
        Pieces("spill", Frames, Spill, SKRect.Create(-8, 0, Tile + 8, Tile));
        Pieces("fall", Frames, Fall, SKRect.Create(-8, 0, Tile + 8, Tile));
        Pieces("spray", Frames, Spray);
    });

    // The net of light that waves throw, which still shows faintly at the bottom.
    private void Ripples()
    {
        Fill(Rect(-2, -2, Block + 4, Block + 4), Shallow.Mixed(Gleam, 0.3f));
        foreach (var (_, room, tone) in Mosaic(3, 6))
            Fill(Rounded(0.45f, room), Shallow.Mixed(0x1794d1, tone * 0.25f));
        Fill(Rect(-2, -2, Block + 4, Block + 4), Shallow, 0.3f);
    }

    private void Sunbeam() => Gradient("M14,12 h22 L12,180 h-44Z M42,12 h6 L28,150 h-10Z",
        new(12, Gleam, 0.34f), new(180, Gleam, 0));

    private void Surface(int frame) => At(frame * Tile / Frames - 2 * Tile, Level, () =>
    {
        // Two arcs of 24 make a period of 48, the distance moved in a full loop. The eight arcs
        // span 192, enough to cover the cell at every shift.
        var wave = "M0,0 q12,-5 24,0" + Joined(7, _ => " t24,0");
        At(0, 6, () => Line(wave, 0xa8f4ff, 7, 0.6f));
        Crest(wave);
    });

    // The foam where the surface meets a bank.
    private void Lap(int frame)
    {
        var rise = MathF.Sin(frame * 2 * Pi / Frames) * 1.5f;
        Froth(Oval(4, Level - 1 - rise, 5.5f) + Oval(12, Level + rise / 2, 4) + Oval(18, Level + 1, 2.5f));
    }

    private void Spill(int frame)
    {
        Gradient(Lip, new(Level, Gleam, 0.1f), new(Tile, Gleam, 0.4f));
        // Leaves out the innermost streak, whose arc would have radii of only 6 and 7.4.
        foreach (var (x, width, start) in Streaks[..^1])
        {
            // Streaks turn about the lower right corner, from 270 degrees at the top to 180 at the
            // left. One that starts at 0 has reached 247.5 in the second frame.
            var angle = 270 - (start + frame * Tile / Frames) % Tile * 90 / Tile;
            var radii = new Vector2(Tile - x, Tile - Level - x * 0.8f);
            var (from, to) = (Angles.Direction(angle + 15) * radii, Angles.Direction(angle - 15) * radii);
            At(Tile, Tile, () => Line($"M{from.X},{from.Y} A{radii.X},{radii.Y} 0 0 0 {to.X},{to.Y}", Foam, width, 0.8f));
        }

        Crest($"M{Tile + 6},{Level} H{Tile} C16,{Level} 0,16 0,{Tile} v6");
    }

    private void Fall(int frame)
    {
        Fill(Rect(0, -2, Tile + 2, Tile + 4), Gleam, 0.4f);
        // Streaks leaving at the bottom must come in again at the top. Even the highest copy is
        // needed: in the last frame its streak from 38, 24 long, reaches down to 2.
        Times(3, copy => At(0, frame * Tile / Frames + (copy - 2) * Tile, () =>
        {
            foreach (var (x, width, start) in Streaks)
                Line($"M{x},{start} v{width * 6}", Foam, width, 0.8f);
        }));
        At(0, frame * Tile / Frames - 2 * Tile, () => Crest("M0,0 q-3,12 0,24" + Joined(7, _ => " t0,24")));
    }

    private void Spray(int frame)
    {
        Gradient(Rect(0, 0, Tile, 40), new(0, Gleam, 0.5f), new(40, Gleam, 0));
        Froth(Joined(6, i =>
        {
            var swell = MathF.Sin((frame + i * 1.6f) * 2 * Pi / Frames);
            return Oval(i * 11 - 14, Level - 2 - swell * 3, (i is 0 or 5 ? 7 : 10) + swell * 2);
        }));
        Times(3, i =>
        {
            // The share of its flight a drop has behind it, from 0 up to but not including 1,
            // staggered so that the three do not leap together. It rises fastest at first and is
            // highest at about 0.6.
            var flown = (frame + i * 1.4f) % Frames / Frames;
            Fill(Oval(2 - i * 5 - flown * 22, -6 - (24 - i * 5) * MathF.Sin(flown * 2.6f), 3.2f - flown * 1.5f), Foam);
        });
    }

    private void Crest(string line)
    {
        Line(line, Rim, 7);
        Line(line, Foam, 4);
    }

    private void Froth(string shape)
    {
        Line(shape, Rim, 3);
        Fill(shape, Foam);
    }
}
