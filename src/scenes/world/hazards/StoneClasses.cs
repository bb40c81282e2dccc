namespace Sunmantle.Scenes;

/// <summary>Rolling stones, where they come from and where they end.</summary>
public static class StoneClasses
{
    private const float Radius = 2;

    // The stone is solid as an octagon, whose flat top the hero can keep his feet on.
    private const float Flat = 1.2f;

    public static readonly Template RollingStone = new("RollingStone", stone =>
    {
        stone.Layer = Layers.Ground;
        stone.Add(new PolygonCollider(
            new(-Flat, -Radius), new(Flat, -Radius), new(Radius, -Flat), new(Radius, Flat),
            new(Flat, Radius), new(-Flat, Radius), new(-Radius, Flat), new(-Radius, -Flat))).Friction = 0;
        stone.AddChild("Picture").AddFigure($"devices/stone@{stone.Stage.World.ArtName()}", Planes.BehindGround, 2);
        stone.AddChild("Crush").WithHitBox(Tags.EnemyAttack, 2 * Radius + 0.5f, Radius, 0, -Radius / 2);
        stone.AddChild("Sensor", 0, Radius + 0.2f).WithHitBox(Tags.RollingStone, 2 * Flat, 0.5f).Add<SensorRollingStone>();
        stone.Add(new SoundInMotion { Sound = stone.Sound("hazards/stone-roll") });

        var hint = stone.AddChild("Tutorial", 0, Radius + 0.6f);
        hint.AddFigure("devices/stone-hint", Planes.Hints);
        stone.Add(new RollingStone { Body = stone.Add(new RigidBody { GravityScale = 5, Mass = 500 }), Tutorial = hint });
    });

    /// <summary>Each stone starts standing on the spot. A negative speed rolls to the left.</summary>
    [MapClass]
    public static Node StoneSpawner(MapObject spot)
    {
        var node = spot.Create("StoneSpawner", Radius + 0.1f);
        var spawner = node.Add(new SpawnerRollingStone
        {
            Stone = RollingStone,
            MaxTimeStone = spot.Float("every", 4),
            VelocityToSet = spot.Tiles("speed", 0),
        });
        spawner.TimeSpawnStone = spawner.MaxTimeStone - spot.Float("delay", spawner.MaxTimeStone);
        return node;
    }

    [MapClass]
    public static Node StoneEnd(MapObject spot) => spot.Zone("StoneEnd").Add<DestroyerStones>().Node;
}
