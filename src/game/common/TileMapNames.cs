namespace Sunmantle.Game;

/// <summary>The children of a tile map's root, as the importer makes them and the level set-up finds them.</summary>
public static class TileMapNames
{
    public const string Ground = "GroundLayer";
    public const string OneWay = "FalsePlatform";
    public const string Sensor = "Sensor";
    public const string MonsterWall = "EnemyWall";
    public const string Spikes = "Spikes";
    public const string Water = "Water";
    public const string Flames = "Flames";

    /// <summary>The child of a layer that holds its collider.</summary>
    public const string Collision = "Collision";

    /// <summary>A marker under the flames with this in its name becomes a checkpoint.</summary>
    public const string CheckPoint = "CheckPoint";
}
