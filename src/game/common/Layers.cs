namespace Sunmantle.Game;

/// <summary>The physics layers, and which of them are solid to each other.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What bodies stand on. A ledge leaves this layer to let the hero through.</summary>
    public const int Ground = 8;
    public const int Hero = 9;
    public const int Monster = 10;
    public const int Spikes = 11;

    /// <summary>Walls that only the monsters' probes feel.</summary>
    public const int EnemyWall = 12;
    public const int Loot = 13;

    /// <summary>A one-way platform while the hero passes through it.</summary>
    public const int PassThrough = 14;

    /// <summary>An arrow stuck in a wall: a foothold for the hero alone.</summary>
    public const int Arrow = 15;
    public const int Projectile = 16;

    public static readonly LayerMask GroundMask = LayerMask.Of(Ground);

    /// <summary>What the hero can stand on.</summary>
    public static readonly LayerMask FootingMask = LayerMask.Of(Ground, Arrow);

    /// <summary>What turns a patrolling monster round.</summary>
    public static readonly LayerMask MonsterWallMask = LayerMask.Of(Ground, EnemyWall);

    private static readonly LayerMask Scenery = LayerMask.Of(Default, Ground, PassThrough);

    public static readonly CollisionMatrix Collisions = new(
        (Monster, Scenery),
        (Loot, Scenery),
        (Projectile, Scenery),
        (PassThrough, LayerMask.All.Without(Hero)),
        (Arrow, LayerMask.Of(Hero)));
}
