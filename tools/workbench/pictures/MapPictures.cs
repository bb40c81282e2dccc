namespace Sunmantle.Workbench;

/// <summary>Pictures of more of a level than the view holds.</summary>
internal static class MapPictures
{
    private static readonly Color Air = Color.FromHex(0x8FB4C8);

    // They follow the camera, and so cover only one screenful of the level.
    public static void HideBackdrops(Stage stage)
    {
        foreach (var renderer in stage.Nodes.SelectMany(node => node.Components).OfType<Renderer>())
            renderer.Enabled &= renderer.SortingLayer > Planes.Backdrop;
    }

    public static IEnumerable<Box> Cut(Box tiles, int count)
    {
        var width = MathF.Ceiling(tiles.Size.X / count);
        for (var left = tiles.Min.X; left < tiles.Max.X; left += width)
            yield return new(tiles.Min with { X = left }, tiles.Max with { X = Math.Min(left + width, tiles.Max.X) });
    }

    public static Picture Draw(Stage stage, TileGrid grid, Box tiles, float scale, Action<Pen> mark)
    {
        var world = grid.ToWorld(tiles);
        var list = new DrawList { Size = world.Size * Camera.PixelsPerUnit * scale };
        stage.DrawWorld(list, world);
        mark(new(list));
        return Picture.Of(list, background: Air);
    }
}
