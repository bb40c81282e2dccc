namespace Sunmantle.Scenes;

/// <summary>The pictures of one kind of ground. Each has its origin at its cell's top left corner.</summary>
public sealed class TileSheet(Assets assets, string name) : IShared
{
    public Sprite Fill { get; } = assets.Sprite($"{name}#fill");

    /// <summary>The fill with the deepest shade already on it.</summary>
    public Sprite Deep { get; } = assets.Sprite($"{name}#deep");

    public Sprite Wall { get; } = assets.Sprite($"{name}#wall");

    /// <summary>A table of two by two texels for each <see cref="CellLook.Shade"/>.</summary>
    public Sprite Shades { get; } = assets.Sprite($"{name}#shades");

    /// <summary>The outer corner at the left end of a top.</summary>
    public Sprite Brink { get; } = assets.Sprite($"{name}#brink");

    /// <summary>The inner corner where a top meets a wall on its left.</summary>
    public Sprite Nook { get; } = assets.Sprite($"{name}#nook");

    public Sprite[] Tops { get; } = Variants(assets, name, "top");

    public Sprite[] Sides { get; } = Variants(assets, name, "side");

    public Sprite[] Unders { get; } = Variants(assets, name, "under");

    /// <summary>What hangs under a floating island.</summary>
    public Sprite[] Bellies { get; } = Variants(assets, name, "belly");

    public Sprite[] WallEdges { get; } = Variants(assets, name, "wall-edge");

    /// <summary>The heap to the left of a back wall's end. Upside down it is the spring of an arch.</summary>
    public Sprite WallFoot { get; } = assets.Sprite($"{name}#wall-foot");

    public Sprite[] WallMarks { get; } = Variants(assets, name, "wall-mark");

    /// <summary>Loose stones that fill a cell, to lay over the border with other ground.</summary>
    public Sprite[] Seams { get; } = Variants(assets, name, "seam");

    /// <summary>Tufts, flowers and pebbles.</summary>
    public Sprite[] Sprigs { get; } = Variants(assets, name, "sprig");

    /// <summary>Bushes and boulders, wider than a cell.</summary>
    public Sprite[] Clumps { get; } = Variants(assets, name, "clump");

    /// <summary>Vines, icicles and chains.</summary>
    public Sprite[] Hangers { get; } = Variants(assets, name, "hanger");

    public static TileSheet Load(Assets assets, string name) =>
        assets.Load(name, static (from, sheet) => new TileSheet(from, sheet));

    /// <summary>The pieces "id-0", "id-1" and so on, as many as there are.</summary>
    public static Sprite[] Variants(Assets assets, string sheet, string id) =>
    [
        .. Enumerable.Range(0, int.MaxValue)
            .Select(i => $"{id}-{i}")
            .TakeWhile(piece => Figure.Load(assets, sheet).Skeleton.IndexOf(piece) >= 0)
            .Select(piece => assets.Sprite($"{sheet}#{piece}")),
    ];
}
