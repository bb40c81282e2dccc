/*
 * Turns the collision nodes of the map's layers into ground or triggers by setting their tags,
 * layers and marker components, and spawns flames at the flame markers. This is done only where
 * Worlds.Of finds something for the scene; the LPCreator that holds the map's root is spawned in
 * either case. Water and flames may be missing from a map, while the other layers are fetched
 * without a check.
 */
namespace Sunmantle.Game;

/// <summary>On the tile map's root: gives the imported layers their meaning in the game, then takes itself off.</summary>
public sealed class LevelConstructor : Component
{
    private const float CheckPointReach = 2;

    public required Template FlamePrefab;
    public required Template GreenFlamePrefab;
    public required Template LevelPrefabCreator;

    /// <summary>What the ground is made of.</summary>
    public required PhysicsMaterial SimpleMaterial;

    public int NCheckPoint;

    /// <summary>From a marker to the flame that takes its place.</summary>
    public static Vector2 FlameOffset => new(1.49f, -0.4f);

    protected override int StartOrder => StartOrders.LevelSetUp;

    protected override void OnStart()
    {
        if (Worlds.Of(Stage.SceneName) is not null)
            Construct();
        Stage.Spawn(LevelPrefabCreator, Node).Get<LPCreator>().Level = Node;
    }

    private void Construct()
    {
        // FalsePlatformSensor searches below the node with this tag for the FalsePlataform that it
        // switches, so the tag must be on the map's root.
        Node.Tag = Tags.Scenery;
        if (Node.FindChild(TileMapNames.Water) is not null)
            MakeTrigger(TileMapNames.Water, Layers.Default).Tag = Tags.Water;
        if (Node.FindChild(TileMapNames.Flames) is { } flames)
            PlaceFlames(flames);

        MakeGround(TileMapNames.OneWay).Add<FalsePlataform>();
        MakeTrigger(TileMapNames.Sensor, Layers.Default).Add<FalsePlatformSensor>();
        MakeGround(TileMapNames.Ground).Get<Collider>().Material = SimpleMaterial;
        MakeTrigger(TileMapNames.MonsterWall, Layers.EnemyWall);
        MakeTrigger(TileMapNames.Spikes, Layers.Spikes).Tag = Tags.EnemyAttack;
        Detach();
    }

    private Node CollisionOf(string mapLayer) => Node.Child(mapLayer).Child(TileMapNames.Collision);

    private Node MakeGround(string mapLayer)
    {
        var collision = CollisionOf(mapLayer);
        collision.Tag = Tags.Ground;
        collision.Layer = Layers.Ground;
        return collision;
    }

    private Node MakeTrigger(string mapLayer, int layer)
    {
        var collision = CollisionOf(mapLayer);
        collision.Layer = layer;
        collision.Get<Collider>().IsTrigger = true;
        return collision;
    }

    private void PlaceFlames(Node flames)
    {
        // The copy is needed because SetParent adds each new flame to the very children being
        // walked through.
        foreach (var marker in flames.Children.ToArray())
        {
            var isCheckPoint = marker.Name.Contains(TileMapNames.CheckPoint);
            // The offset is not turned with the marker: one at (10, 5) gets its flame at (11.49,
            // 4.6) whatever its angle.
            var flame = Stage.Spawn(isCheckPoint ? GreenFlamePrefab : FlamePrefab, marker.Position + FlameOffset, marker.Angle);
            flame.SetParent(flames);
            if (!isCheckPoint)
                continue;

            flame.AddTrigger(CheckPointReach, CheckPointReach);
            // Counting from 0, three check points get false, true, false, so the order of the
            // markers in the map decides which one is Second.
            flame.Add(new CheckPoint { Second = NCheckPoint == 1 });
            NCheckPoint++;
        }
    }
}
