namespace Sunmantle.Scenes;

/// <summary>The measures of one-way platforms, and the kind that is placed as an object.</summary>
public static class OneWayParts
{
    private const float Thickness = 0.4f;

    // The sensor is clear of the feet of a hero who stands on top, and meets one from below or the side before the plank does.
    private const float SensorGap = 0.2f;
    private const float SensorBelow = 0.8f;
    private const float SensorBeyond = 0.4f;

    /// <summary>The solid part of a platform along the top of an area.</summary>
    public static Box PlankOf(Box area) => new(new(area.Min.X, area.Max.Y - Thickness), area.Max);

    public static Box SensorOf(Box area) => new(
        new(area.Min.X - SensorBeyond, area.Max.Y - Thickness - SensorBelow),
        new(area.Max.X + SensorBeyond, area.Max.Y - SensorGap));

    /// <summary>Gives the node a one-way platform and its sensor as children; the node is the middle of its top.</summary>
    /// <returns>The solid child.</returns>
    public static Node AddOneWay(this Node node, float width)
    {
        var top = Box.Around(Vector2.Zero, new(width, 0));
        var plank = node.AddChild("FalsePlatform");
        plank.AsGround();
        plank.Add(new BoxCollider(PlankOf(top).Size, PlankOf(top).Center));
        plank.Add<NEWFalsePlatform>();

        var sensor = node.AddChild("Sensor");
        sensor.Add(new BoxCollider(SensorOf(top).Size, SensorOf(top).Center) { IsTrigger = true });
        sensor.Add<NEWFalsePlatformSensor>();
        return plank;
    }

    /// <summary>Unlike the tile map's platforms it turns passable by itself, so it can lie close above another.</summary>
    [MapClass]
    public static Node Plank(MapObject spot)
    {
        var node = spot.Create("Plank", spot.Size.Y);
        node.AddOneWay(spot.Size.X);
        spot.Carrying = spot.Area;
        var boards = (int)MathF.Round(spot.Size.X / TerrainGrid.TileSize);
        for (var i = 0; i < boards; i++)
        {
            var board = node.AddChild("Board", (i + 0.5f - boards / 2f) * TerrainGrid.TileSize);
            board.AddSprite("world/plank", Planes.Objects);
        }

        return node;
    }
}
