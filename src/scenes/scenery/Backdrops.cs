namespace Sunmantle.Scenes;

/// <summary>Hangs the sky on a camera, and behind the play the layers that trail it.</summary>
public static class Backdrops
{
    private const string Drifters = "skies/drifters";

    // A landscape answers a climb less than a run. The nearest layers use up all that is painted beyond the view.
    private const float ClimbShare = 0.4f;
    private const float GreatestLag = 0.5f;
    private const float GreatestPlay = Panorama.Overhang / Camera.PixelsPerUnit;

    // Each cloud's row, and where in it the cloud begins.
    private static readonly (int Row, float X)[] Clouds =
        [(0, -8), (0, 39.6f), (0, 87.2f), (1, 12), (1, -59), (2, -10), (2, 43), (3, 8), (3, -70.9f)];

    /// <summary>The backdrop of a level: the map's theme, and its world's caves, hidden until a passage leads there.</summary>
    public static void Place(CameraPos camera, MapFile map)
    {
        var (stage, (usual, cave)) = (camera.Stage, Theme.Of(camera.Stage.World));
        var name = map.Settings.Backdrop == "" ? usual : map.Settings.Backdrop;
        if (!Theme.All.TryGetValue(name, out var theme))
            throw new ContentException(map.File, $"the backdrop \"{name}\" is none of {string.Join(", ", Theme.All.Keys)}");

        Hang(camera.Node, name, map.Settings.Light, map.Grid);
        AddLayers(stage, Theme.All[cave], Tags.CaveBackground, Color.White, map.Grid).Active = false;
        if (stage.World == World.Fortress)
            camera.Clouds = [.. Clouds.Select(cloud => AddCloud(camera.Node, cloud.Row, cloud.X, isSeen: theme.Sky is not null))];
    }

    /// <summary>One theme behind any scene. The camera must be tagged as the main one, and have no children yet.</summary>
    /// <returns>The parent of the layers.</returns>
    public static Node Hang(Node camera, string themeName, Color? light = null, TerrainGrid? cover = null)
    {
        var theme = Theme.All[themeName];
        camera.AddChild("Sky").Add(new SpriteRenderer
        {
            Sprite = theme.Sky is null ? null : camera.Sprite($"skies/{theme.Sky}"),
            SortingLayer = Planes.Sky,
            MaterialColor = light ?? Color.White,
        });
        return AddLayers(camera.Stage, theme, Tags.Background, light ?? Color.White, cover);
    }

    private static Node AddLayers(Stage stage, Theme theme, string tag, Color light, TerrainGrid? cover)
    {
        var group = stage.Create(tag);
        group.Tag = tag;
        foreach (var (name, distance) in theme.Layers)
        {
            var (layer, panorama, lag) = (group.AddChild($"{tag} {name}"), Panorama.Load(stage.Assets, name), 1 - distance);
            layer.Add(new camarateste { offset = distance, offsetY = panorama.IsEndless ? distance : 1 - lag * ClimbShare });
            layer.Add(new PanoramaRenderer(panorama, GreatestPlay * lag / GreatestLag, light, cover)
            {
                SortingLayer = Planes.Backdrop,
            });
        }

        group.Add(new MoteRenderer(group.Sprite($"{Drifters}#speck"), theme.Motes)
        {
            SortingLayer = Planes.Backdrop,
            Order = 1,
        });
        return group;
    }

    private static Node AddCloud(Node camera, int row, float x, bool isSeen)
    {
        var cloud = camera.AddChild("Cloud", x);
        cloud.AddSprite($"{Drifters}#cloud-{row}", Planes.Sky, order: Clouds.Length - row).Enabled = isSeen;
        return cloud;
    }
}
