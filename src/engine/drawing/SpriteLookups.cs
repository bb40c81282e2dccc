namespace Sunmantle.Engine;

/// <summary>Finding sprites by name and putting them on nodes.</summary>
public static class SpriteLookups
{
    public static Sprite Sprite(this Assets assets, string name) =>
        assets.Load(name, static (from, art) => new Sprite(from, art));

    public static Sprite Sprite(this Node node, string name) => node.Stage.Assets.Sprite(name);

    public static SpriteRenderer AddSprite(this Node node, string name, SortingLayer layer, int order = 0) =>
        node.Add(new SpriteRenderer { Sprite = node.Sprite(name), SortingLayer = layer, Order = order });

    /// <summary>Adds a sprite with an animator, which starts in its first state.</summary>
    public static Animator AddFigure(this Node node, string name, SortingLayer layer, int order = 0) =>
        node.Add(new Animator(node.AddSprite(name, layer, order)));
}
