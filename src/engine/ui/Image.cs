namespace Sunmantle.Engine;

/// <summary>A sprite, or without one a plain colour, stretched over its rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>Keeps touches from whatever lies behind it, as a panel should.</summary>
    public bool Blocks { get; set; }

    internal override bool TakesTouches => Blocks && Node.FindInParents<Button>() is not { IsLive: true };

    public void ShowAtOwnSize(Sprite sprite) => (Sprite, Rect.Size) = (sprite, sprite.Bounds.Size * Camera.PixelsPerUnit);

    internal override void Draw(DrawList list, Matrix3x2 toView, Color tint) =>
        list.Add(Texture.Blank, Texture.Blank.Whole, Rect.Box, toView, Color * tint);
}
