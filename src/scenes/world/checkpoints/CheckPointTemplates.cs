namespace Sunmantle.Scenes;

/// <summary>Checkpoints and torches. A map only marks their places; the level set-up lights them.</summary>
public static class CheckPointTemplates
{
    // The hero comes back to life at the node, so it is as high as his own.
    private const float Height = HeroTemplates.HalfHeight + 0.05f;
    private const float BowlHeight = 1.75f;

    public static readonly Template GreenFlame = new("GreenFlame", node =>
    {
        node.AddChild("Flame", 0, BowlHeight - Height).AddFigure("world/checkpoint-flame", Planes.Objects, -2);
        node.AddChild("Brazier", 0, -Height).AddSprite("world/brazier", Planes.Objects, -1);
        node.Add(new AudioSource { Clip = node.Sound("world/checkpoint") });
    });

    public static readonly Template Flame = new("Flame", node =>
        node.AddChild("Torch", 0, -Height).AddFigure("world/torch", Planes.Scenery, 1));

    [MapClass("CheckPoint")]
    public static Node MarkCheckPoint(MapObject spot) => Mark(spot, $"{TileMapNames.CheckPoint}Marker");

    [MapClass("Flame")]
    public static Node MarkFlame(MapObject spot) => Mark(spot, "FlameMarker");

    private static Node Mark(MapObject spot, string name)
    {
        var marker = spot.Map.Node.Child(TileMapNames.Flames).AddChild(name);
        marker.Position = spot.Position + new Vector2(0, Height) - LevelConstructor.FlameOffset;
        return spot.Create("FlameSpot");
    }
}
