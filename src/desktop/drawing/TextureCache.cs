using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>The textures on the graphics card: sent there on first use, and dropped when newer ones need the room.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    // Enough for most views. What is on show is kept even beyond this.
    private const int MostPixels = 7 * 1024 * 1024;

    // What was seen this lately may only be blinking, and stays unless so much is new that the view has been cut.
    private const int BlinkFrames = 30;
    private const int PixelsOfACut = 1024 * 1024;

    private const int FramesInFlight = 2;
    private const int StripPixels = 64 * 1024;
    private const uint EveryChannel = 0x01010101;
    private const SDL_TextureAccess Unchanging = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    private readonly Dictionary<(Texture Texture, Material), Entry> entries = [];
    private readonly HashSet<(Texture Texture, Material Material)> missing = [];

    // Pixels pass through this a few rows at a time, so that no whole image ever lies in managed memory.
    private readonly uint[] strip = new uint[StripPixels];
    private int frame;

    public Entry this[in Quad quad] => entries[(quad.Texture, quad.Material)];

    /// <summary>Loads all that a frame needs. Call it before anything of the frame is drawn.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads)
    {
        frame++;
        foreach (ref readonly var quad in quads)
        {
            if (entries.TryGetValue((quad.Texture, quad.Material), out var entry))
                entry.LastSeen = frame;
            else
                missing.Add((quad.Texture, quad.Material));
        }

        if (missing.Count == 0)
            return;

        MakeRoom(missing.Sum(key => PixelsOf(key.Texture)));
        foreach (var key in missing)
            entries[key] = Upload(key.Texture, key.Material);
        missing.Clear();
    }

    public void Forget(Func<Texture, bool> isGone)
    {
        foreach (var (key, entry) in entries.Where(held => isGone(held.Key.Texture)).ToList())
        {
            SDL_DestroyTexture(entry.Handle);
            entries.Remove(key);
        }

        FinishOldFrames();
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            SDL_DestroyTexture(entry.Handle);
        entries.Clear();
    }

    private static int PixelsOf(Texture texture) => texture.Width * texture.Height;

    private void MakeRoom(int pixels)
    {
        var isCut = pixels > PixelsOfACut;
        var excess = entries.Keys.Sum(key => PixelsOf(key.Texture)) + pixels - MostPixels;
        if (excess <= 0)
            return;

        foreach (var (key, entry) in entries.OrderBy(held => held.Value.LastSeen).ToList())
        {
            if (excess <= 0 || entry.LastSeen >= frame - (isCut ? 0 : BlinkFrames))
                break;

            SDL_DestroyTexture(entry.Handle);
            entries.Remove(key);
            excess -= PixelsOf(key.Texture);
        }

        if (isCut)
            FinishOldFrames();
    }

    // A software driver holds on to a frame's textures until it has drawn something else, which reading back forces.
    private void FinishOldFrames()
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        for (var i = 0; i < FramesInFlight; i++)
        {
            SDL_RenderClear(renderer);
            SDL_DestroySurface(SDL_RenderReadPixels(renderer, &corner));
        }
    }

    private Entry Upload(Texture texture, Material material)
    {
        var (width, height) = (texture.Width, texture.Height);
        var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, Unchanging, width, height);
        if (handle is null)
            throw new SdlException($"the picture {texture.Name} could not be loaded");

        using var source = texture.OpenPixels();
        var opaque = new BitGrid(width, height);
        for (var top = 0; top < height; top += StripPixels / width)
        {
            var rows = new SDL_Rect { y = top, w = width, h = Math.Min(StripPixels / width, height - top) };
            var pixels = strip.AsSpan(0, rows.w * rows.h);
            source.ReadExactly(MemoryMarshal.AsBytes(pixels));
            for (var row = 0; row < rows.h; row++)
                opaque.FillOpaque(top + row, pixels.Slice(row * width, width));
            if (material == Material.White)
                Whiten(pixels);
            else if (material == Material.Bright)
                Brighten(pixels);
            fixed (uint* first = pixels)
                SDL_UpdateTexture(handle, &rows, (nint)first, width * sizeof(uint));
        }

        return new(handle, opaque, isOpaque: opaque.GapsIn(texture.Whole) is null) { LastSeen = frame };
    }

    private static void Whiten(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = (pixel >> 24) * EveryChannel;
    }

    private static void Brighten(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            var lit = alpha << 24;
            for (var shift = 0; shift < 24; shift += 8)
            {
                var channel = (pixel >> shift) & 0xff;
                lit |= (uint)(channel + (alpha - channel) * Materials.Brightening) << shift;
            }

            pixel = lit;
        }
    }

    /// <summary>A texture as the renderer knows it.</summary>
    public sealed class Entry(SDL_Texture* handle, BitGrid opaquePixels, bool isOpaque)
    {
        public SDL_Texture* Handle { get; } = handle;

        public BitGrid OpaquePixels { get; } = opaquePixels;

        public bool IsOpaque { get; } = isOpaque;

        public int LastSeen { get; set; }
    }
}
