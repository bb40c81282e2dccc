using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>The textures on the graphics card: sent there on first use, and dropped when they have long been out of sight.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    // Enough for most views. What is on show, or only blinking, is kept even beyond this.
    private const int MostPixels = 7 * 1024 * 1024;
    private const int FramesAlwaysKept = 30;
    private const int StripPixels = 64 * 1024;
    private const uint EveryChannel = 0x01010101;
    private const SDL_TextureAccess Unchanging = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    private readonly Dictionary<(Texture Texture, Material), Entry> entries = [];

    // Pixels pass through this a few rows at a time, so that no whole image ever lies in managed memory.
    private readonly uint[] strip = new uint[StripPixels];
    private int pixelsHeld;
    private int frame;

    public Entry this[Texture texture, Material material]
    {
        get
        {
            if (!entries.TryGetValue((texture, material), out var entry))
            {
                pixelsHeld += texture.Width * texture.Height;
                entries[(texture, material)] = entry = Upload(texture, material);
            }

            entry.LastDrawn = frame;
            return entry;
        }
    }

    public void EndFrame()
    {
        frame++;
        while (pixelsHeld > MostPixels && LongestUnseen() is { } key)
        {
            SDL_DestroyTexture(entries[key].Handle);
            entries.Remove(key);
            pixelsHeld -= key.Texture.Width * key.Texture.Height;
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            SDL_DestroyTexture(entry.Handle);
        entries.Clear();
        pixelsHeld = 0;
    }

    private (Texture Texture, Material)? LongestUnseen()
    {
        (Texture, Material)? found = null;
        var oldest = frame - FramesAlwaysKept;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn < oldest)
                (found, oldest) = (key, entry.LastDrawn);
        }

        return found;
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
            fixed (uint* first = pixels)
                SDL_UpdateTexture(handle, &rows, (nint)first, width * sizeof(uint));
        }

        return new(handle, opaque, isOpaque: opaque.GapsIn(texture.Whole) is null);
    }

    private static void Whiten(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = (pixel >> 24) * EveryChannel;
    }

    /// <summary>A texture as the renderer knows it.</summary>
    public sealed class Entry(SDL_Texture* handle, BitGrid opaquePixels, bool isOpaque)
    {
        public SDL_Texture* Handle { get; } = handle;

        public BitGrid OpaquePixels { get; } = opaquePixels;

        public bool IsOpaque { get; } = isOpaque;

        public int LastDrawn { get; set; }
    }
}
