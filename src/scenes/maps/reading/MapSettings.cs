namespace Sunmantle.Scenes;

/// <summary>The properties of a map as a whole.</summary>
/// <param name="Corner">The world position of its top left corner.</param>
/// <param name="Backdrop">The theme behind it; empty for its world's usual one.</param>
/// <param name="Light">Tints the terrain and the backdrop.</param>
/// <param name="Music">Empty to let the camera choose.</param>
/// <param name="CameraFloor">The row that the view does not sink into until a zone says otherwise.</param>
public sealed record MapSettings(Vector2 Corner, string Backdrop, Color Light, string Music, float? CameraFloor) : IShared
{
    public static MapSettings From(MapProperties properties)
    {
        var settings = new MapSettings(
            new(properties.Float("cornerX", 0), properties.Float("cornerY", 0)),
            properties.Text("backdrop", ""),
            properties.Color("light", Color.White),
            properties.Text("music", ""),
            properties.Has("cameraFloor") ? properties.Float("cameraFloor") : null);
        properties.RejectUnread();
        return settings;
    }
}
