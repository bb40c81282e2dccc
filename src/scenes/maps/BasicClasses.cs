namespace Sunmantle.Scenes;

/// <summary>The map classes that have no behaviour of their own.</summary>
public static class BasicClasses
{
    [MapClass]
    public static Node Player(MapObject spot) => spot.Place(HeroTemplates.Player, HeroTemplates.HalfHeight);

    /// <summary>A place for others to refer to.</summary>
    [MapClass]
    public static Node Point(MapObject spot) => spot.Create("Point");

    /// <summary>A parent for things that are shown, hidden or moved together.</summary>
    [MapClass]
    public static Node Group(MapObject spot) => spot.Create("Group");

    // How far below its point a picture may reach, in world units, and still stand on it rather than hang or be centred there.
    private const float StandingSlack = 0.2f;

    /// <summary>Any picture as scenery. A figure plays its first clip. One that stands on its point must stand on something.</summary>
    [MapClass]
    public static Node Decor(MapObject spot)
    {
        var decor = spot.Create("Decor");
        var scale = spot.Float("scale", 1);
        decor.LocalScale = new(spot.Bool("flip") ? -scale : scale, scale);
        decor.LocalAngle = spot.Float("angle", 0);

        var (sprite, order) = (spot.Text("sprite"), spot.Int("order", 0));
        var layer = spot.Bool("front") ? Planes.Foreground : Planes.Scenery;
        var picture = spot.Bool("animated")
            ? decor.AddFigure(sprite, layer, order).Renderer
            : decor.AddSprite(sprite, layer, order);
        picture.Color = spot.Color("tint", spot.Map.File.Settings.Light);
        if (picture.Sprite!.Bounds.Min.Y > -StandingSlack && decor.LocalAngle == 0)
            spot.MustStand(picture.Bounds, TerrainKind.BackWall);
        return decor;
    }
}
