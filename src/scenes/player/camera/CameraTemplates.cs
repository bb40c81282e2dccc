namespace Sunmantle.Scenes;

/// <summary>The level's camera, and the zones that hold it back.</summary>
public static class CameraTemplates
{
    public static CameraPos Place(Stage stage, MapFile map)
    {
        var node = stage.Create(stage.World.CameraName());
        node.Tag = Tags.MainCamera;
        node.Add<Camera>();
        var sky = node.AddChild("BackgroundImage");
        sky.LocalScale = new(Camera.ViewSize.X, 1);
        sky.AddSprite($"world/sky#{stage.World.ArtName()}", Planes.Sky);
        return node.Add(new CameraPos
        {
            ASource = node.Add(new AudioSource { Loop = true }),
            Music = map.Settings.Music == "" ? null : stage.Assets.Sound(map.Settings.Music),
            Bounds = map.Grid.Bounds,
            InferiorYLimit = map.Settings.CameraFloor is { } row ? LimitAbove(map.Grid, row) : float.NegativeInfinity,
        });
    }

    /// <summary>While the hero is in it, the camera does not follow him sideways.</summary>
    [MapClass]
    public static Node CameraLimit(MapObject spot)
    {
        var zone = spot.Zone(Tags.CameraLimit);
        zone.Tag = Tags.CameraLimit;
        return zone;
    }

    /// <summary>Once the hero has entered it, the view sinks no further than the top of a row.</summary>
    [MapClass]
    public static Node CameraFloor(MapObject spot)
    {
        var zone = spot.Zone("CameraAjuster");
        var groups = spot.Links("wakes");
        zone.Add(new CameraAjuster
        {
            NewInfYLimit = LimitAbove(spot.Map.Grid, spot.Float("row", spot.Map.Grid.Height)),
            IsParent = groups.Length > 0,
            Groups = groups,
        });
        return zone;
    }

    private static float LimitAbove(TerrainGrid grid, float row) => grid.ToWorld(0, row).Y + Camera.ViewSize.Y / 2;
}
