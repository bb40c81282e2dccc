/*
 * Draws quads through SDL_RenderGeometry in the order given. Paint splits them into runs, and
 * PaintBatch writes a run's corners into a reused vertex array, picks one blend mode and makes one
 * draw call. WriteCorners works out position, texture coordinate and colour, passing positions
 * through one welder for each axis. The indices never change, so the constructor fills them once.
 */
namespace Sunmantle.Desktop;

/// <summary>Hands quads to the renderer, each run that shares a texture as one batch.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>
    /// Sizes both arrays, and Paint ends a run here so that no batch can write past them.
    /// </summary>
    private const int BatchSize = 512;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly SDL_Renderer* renderer;
    private readonly TextureCache textures;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[BatchSize * Corners.Length];
    private readonly int[] indices = new int[BatchSize * TwoTriangles.Length];
    private readonly SeamWelder columns = new((int)DrawList.ViewSize.X);
    private readonly SeamWelder rows = new((int)DrawList.ViewSize.Y);

    public QuadPainter(SDL_Renderer* renderer, TextureCache textures)
    {
        this.renderer = renderer;
        this.textures = textures;
        // Every six indices move on by four corners: entry 7 is 7 / 6 * 4 + 1 = 5, and the second
        // quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / TwoTriangles.Length * Corners.Length + TwoTriangles[i % TwoTriangles.Length];

        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    public void Paint(ReadOnlySpan<Quad> quads)
    {
        while (!quads.IsEmpty)
        {
            // Starts at one, so each round takes at least one quad and the loop ends. Only
            // neighbours are joined, since reordering would change which quad covers which.
            var count = 1;
            while (count < Math.Min(quads.Length, BatchSize) && CanShareBatch(quads[0], quads[count]))
                count++;
            PaintBatch(quads[..count]);
            quads = quads[count..];
        }
    }

    private static bool CanShareBatch(in Quad a, in Quad b) => a.Texture == b.Texture && a.Material == b.Material;

    private void PaintBatch(ReadOnlySpan<Quad> quads)
    {
        // The first quad can stand for the whole run, as CanShareBatch has matched texture and
        // material.
        var texture = textures[quads[0]];
        var isOpaque = texture.IsOpaque;
        for (var i = 0; i < quads.Length; i++)
        {
            WriteCorners(quads[i], vertices.AsSpan(i * Corners.Length));
            isOpaque &= quads[i].Color.A >= 1;
        }

        // Without a graphics card, blending a screenful of pixels is a good part of the frame.
        var blending = isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        SDL_SetTextureBlendMode(texture.Handle, blending);
        // Only this batch's part of the arrays is drawn; beyond it lie corners left from earlier
        // batches.
        var (vertexCount, indexCount) = (quads.Length * Corners.Length, quads.Length * TwoTriangles.Length);
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(renderer, texture.Handle, firstVertex, vertexCount, firstIndex, indexCount);
    }

    private void WriteCorners(in Quad quad, Span<SDL_Vertex> target)
    {
        var tint = Vector4.Clamp(new(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A), Vector4.Zero, Vector4.One);
        // Premultiplied, to match the blend mode: red 1 and green 0.5 at alpha 0.5 become 0.5 and
        // 0.25.
        var color = new SDL_FColor { r = tint.X * tint.W, g = tint.Y * tint.W, b = tint.Z * tint.W, a = tint.W };
        for (var i = 0; i < Corners.Length; i++)
        {
            var place = Vector2.Transform(Corners[i], quad.Placement);
            // Source boxes are in texture pixels and SDL wants shares of the whole: 48 out of 288
            // becomes about 0.167.
            var source = (quad.Source.Min + Corners[i] * quad.Source.Size) / quad.Texture.Whole.Max;
            target[i] = new()
            {
                position = new() { x = columns.Weld(place.X), y = rows.Weld(place.Y) },
                tex_coord = new() { x = source.X, y = source.Y },
                color = color,
            };
        }
    }
}
