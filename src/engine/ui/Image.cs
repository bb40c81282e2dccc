namespace Sunmantle.Engine;

/// <summary>A sprite, or without one a plain colour that fills its rectangle.</summary>
public sealed class Image : Widget
{
    private bool hasOwnSize;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>How many pixels along each edge of the sprite keep their size while its middle is stretched.</summary>
    public float Border { get; set; }

    /// <summary>Keeps touches from whatever lies behind it, as a panel should.</summary>
    public bool Blocks { get; set; }

    internal override bool TakesTouches => Blocks && Node.FindInParents<Button>() is not { IsLive: true };

    private Vector2 OwnSize => Sprite is null ? Rect.Size : Sprite.Bounds.Size * Camera.PixelsPerUnit;

    /// <summary>Fits the rectangle to the sprite. From now on sprites are drawn unstretched, about their origin.</summary>
    public void ShowAtOwnSize()
    {
        hasOwnSize = true;
        Rect.Size = OwnSize;
    }

    internal override void Draw(DrawList list, Matrix3x2 toView, Color tint)
    {
        if (Sprite is null)
            list.Add(Texture.Blank, Texture.Blank.Whole, Rect.Box, toView, Color * tint);
        else if (Border > 0 && !hasOwnSize)
            DrawSlices(Sprite, list, toView, Color * tint);
        else
            Sprite.Draw(list, Fitting(Sprite) * toView, Color * tint, Material);
    }

    private Matrix3x2 Fitting(Sprite sprite)
    {
        var fitted = hasOwnSize
            ? Matrix3x2.CreateScale(Camera.PixelsPerUnit)
            : Matrix3x2.CreateTranslation(-sprite.Bounds.Center) * Matrix3x2.CreateScale(Rect.Size / sprite.Bounds.Size);
        return fitted * Matrix3x2.CreateTranslation(Rect.Box.Center);
    }

    private void DrawSlices(Sprite sprite, DrawList list, Matrix3x2 toView, Color color)
    {
        // A sliver of the sprite always stays for the middle, and a small rectangle squeezes the corners.
        var border = Vector2.Min(new(Border), OwnSize / 2 - Vector2.One);
        var sourceBorder = border * sprite.Source.Size / OwnSize;
        var targetBorder = Vector2.Min(border, Rect.Size / 2);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = Slice(Rect.Box, targetBorder, column, 2 - row);
                if (target.Size is { X: > 0, Y: > 0 })
                    list.Add(sprite.Texture, Slice(sprite.Source, sourceBorder, column, row), target, toView, color, Material);
            }
        }
    }

    private static Box Slice(Box box, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
