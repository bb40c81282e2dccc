using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>The textures on the graphics card: sent there on first use, and dropped when the scene changes.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    private const int StripPixels = 64 * 1024;
    private const uint EveryChannel = 0x01010101;
    private const SDL_TextureAccess Unchanging = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    private readonly Dictionary<(Texture, Material), Entry> entries = [];

    // Pixels pass through this a few rows at a time, so that no whole image ever lies in managed memory.
    private readonly uint[] strip = new uint[StripPixels];

    public Entry this[Texture texture, Material material] =>
        entries.TryGetValue((texture, material), out var entry)
            ? entry
            : entries[(texture, material)] = Upload(texture, material);

    public void KeepOnly(DrawList list)
    {
        var wanted = list.Quads.ToArray().Select(quad => (quad.Texture, quad.Material));
        foreach (var key in entries.Keys.Except(wanted).ToList())
        {
            SDL_DestroyTexture(entries[key].Handle);
            entries.Remove(key);
        }
    }

    private Entry Upload(Texture texture, Material material)
    {
        var (width, height) = (texture.Width, texture.Height);
        var handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, Unchanging, width, height);
        if (handle is null)
            throw new SdlException($"the picture {texture.Name} could not be loaded");

        using var source = texture.OpenPixels();
        var isOpaque = true;
        for (var top = 0; top < height; top += StripPixels / width)
        {
            var rows = new SDL_Rect { y = top, w = width, h = Math.Min(StripPixels / width, height - top) };
            var pixels = strip.AsSpan(0, rows.w * rows.h);
            source.ReadExactly(MemoryMarshal.AsBytes(pixels));
            isOpaque = isOpaque && !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
            if (material == Material.White)
                Whiten(pixels);
            fixed (uint* first = pixels)
                SDL_UpdateTexture(handle, &rows, (nint)first, width * sizeof(uint));
        }

        return new(handle, isOpaque);
    }

    private static void Whiten(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = (pixel >> 24) * EveryChannel;
    }

    /// <summary>A texture as the renderer knows it.</summary>
    public readonly struct Entry(SDL_Texture* handle, bool isOpaque)
    {
        public SDL_Texture* Handle { get; } = handle;

        public bool IsOpaque { get; } = isOpaque;
    }
}
