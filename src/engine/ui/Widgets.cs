namespace Sunmantle.Engine;

/// <summary>Short ways for templates to put an interface together. Places and sizes are in view pixels.</summary>
public static class Widgets
{
    /// <summary>Makes a root node a canvas that covers the view.</summary>
    public static Node AsCanvas(this Node node, int order = 0)
    {
        node.Add(new UiRect { Size = DrawList.ViewSize });
        node.Add(new UiCanvas { Order = order });
        return node;
    }

    /// <summary>A child in the world, below which widgets are laid out in pixels as anywhere else.</summary>
    public static Node AddWorldCanvas(
        this Node parent, string name, float width, float height, SortingLayer layer, int order = 0)
    {
        var node = parent.AddRect(name, 0, 0, width, height);
        node.LocalScale = new(1 / Camera.PixelsPerUnit);
        node.Add(new WorldCanvas { SortingLayer = layer, Order = order });
        return node;
    }

    /// <summary>A child whose middle is at (x, y) from its parent's middle.</summary>
    public static Node AddRect(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var node = parent.AddChild(name);
        node.Add(new UiRect { Size = new(width, height) }).AnchoredPosition = new(x, y);
        return node;
    }

    /// <summary>A child as large as the view.</summary>
    public static Node AddScreen(this Node parent, string name) =>
        parent.AddRect(name, 0, 0, DrawList.ViewSize.X, DrawList.ViewSize.Y);

    /// <summary>Measures the place that the node was given from another point of its parent, to a point of its own.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, Vector2 pivot = default)
    {
        var rect = node.Get<UiRect>();
        var place = rect.AnchoredPosition;
        (rect.Anchor, rect.Pivot) = (anchor, pivot);
        rect.AnchoredPosition = place;
        return node;
    }

    public static void AnchorAt(this Node node, float x, float y) => node.Get<UiRect>().AnchoredPosition = new(x, y);

    /// <summary>A child that shows a sprite at its own size.</summary>
    public static Image AddImage(this Node parent, string name, string sprite, float x = 0, float y = 0)
    {
        var image = parent.AddRect(name, x, y).WithImage(sprite);
        image.ShowAtOwnSize();
        return image;
    }

    /// <summary>Stretches a sprite over the node's rectangle; a border keeps its corners as they are.</summary>
    public static Image WithImage(this Node node, string sprite, float border = 0) =>
        node.Add(new Image { Sprite = node.Sprite(sprite), Border = border });

    public static Image WithFill(this Node node, Color color, bool blocks = false) =>
        node.Add(new Image { Color = color, Blocks = blocks });

    /// <summary>A child with text that is not wrapped; the alignment says which of its points lies at (x, y).</summary>
    public static Label AddLabel(
        this Node parent, string name, string text, float size, float x = 0, float y = 0, Vector2 alignment = default) =>
        parent.AddRect(name, x, y).Add(new Label { Text = text, Size = size, Alignment = alignment });

    /// <summary>Text that wraps within the node's rectangle.</summary>
    public static Label WithText(this Node node, string text, float size, Vector2 alignment = default) =>
        node.Add(new Label { Text = text, Size = size, Alignment = alignment, Wraps = true });
}
