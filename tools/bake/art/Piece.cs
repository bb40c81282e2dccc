using SkiaSharp;

namespace Sunmantle.Bake;

/// <summary>A limb or a named picture, before it is cut out.</summary>
/// <param name="Paint">Paints it in drawing units, y down, in the named variant.</param>
public sealed record Piece(string Id, Action<SKCanvas, string> Paint)
{
    public string Parent { get; init; } = Limb.Root;

    public Vector2 Pivot { get; init; }

    /// <summary>Cut exactly here instead of trimming, with the edge bled outwards: for tiles and stretched panels.</summary>
    public SKRect? Box { get; init; }

    public bool IsHidden { get; init; }
}
