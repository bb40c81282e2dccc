namespace Sunmantle.Scenes;

/// <summary>Flame throwers, the statues that carry them, and lightning. A statue is one tile, standing on its spot.</summary>
public static class FireClasses
{
    /// <summary>How fast a flame leaves the muzzle, in units a second.</summary>
    private const float FlameSpeed = FlameThrower.LaunchForce * Clock.Step;

    private const float FlamesASecond = 13;
    private const float MuzzleReach = 1;

    private static readonly Template PooledFlame = new("PooledFlame", flame =>
    {
        flame.AsShot();
        flame.WithHitBox(Tags.EnemyAttack, 0.9f, 0.8f).AddFigure("devices/flame", Planes.Effects);
        flame.Add<Flame>();
    });

    /// <summary>It falls as soon as it is shown, and burns for good where it lands.</summary>
    [MapClass]
    public static readonly Template GroundFlame = new("GroundFlame", lump =>
    {
        foreach (var side in (float[])[-1, 1])
        {
            var spread = lump.AddChild("Spread", side * 1.2f).WithHitBox(Tags.EnemyAttack, 1, 1.2f, 0, 0.6f);
            spread.AddFigure("devices/ground-fire", Planes.BehindGround);
            spread.Active = false;
        }

        lump.Add(new RigidBody { GravityScale = 0 });
        lump.WithHitBox(Tags.EnemyAttack, 1.2f, 1.4f, 0, 0.7f).AddFigure("devices/ground-fire", Planes.BehindGround, 1);
        lump.Add<GroundFlame>();
    });

    /// <summary>What a map can load a statue with.</summary>
    private enum Shot
    {
        Fire,
        Acid,
        Ice,
    }

    /// <summary>Gives a flame thrower's node its muzzle, which points right, and its impact.</summary>
    /// <returns>A pool large enough for flames that burn this long.</returns>
    public static Node[] AddFlamePool(this Node emitter, float seconds)
    {
        emitter.AddChild("StartPoint").AddFigure("devices/muzzle", Planes.Effects, 1);
        emitter.AddChild("ImpactEffect").AddFigure("devices/flame-impact", Planes.Effects, 1);
        return [.. Enumerable.Range(0, (int)(seconds * FlamesASecond) + 2).Select(_ => emitter.AddChild(PooledFlame))];
    }

    /// <summary>Gives the node its pool, and returns the behaviour for the caller to add.</summary>
    public static FlameEmission FlameThrowerFor(this Node emitter, float seconds, FlameColour colour = FlameColour.Orange) =>
        new() { Flame = emitter.AddFlamePool(seconds), TimeLife = seconds, TypeFlame = colour };

    [MapClass]
    public static Node FlameStatue(MapObject spot)
    {
        var aim = spot.Choice<Aim>("aim", Aim.Left);
        var statue = spot.Create("FlameStatue", DevicePieces.Tile / 2);
        var emitter = statue.AddChild("FlameEmission");
        var seconds = spot.Tiles("reach", 5) / FlameSpeed;
        var flames = emitter.Add(emitter.FlameThrowerFor(seconds, spot.Choice<FlameColour>("colour", FlameColour.Orange)));
        flames.StartPoint.LocalPosition = Angles.Direction((int)aim) * MuzzleReach;
        flames.StartPoint.LocalAngle = (int)aim;

        var head = statue.AddStatue(spot, aim);
        head.IsFlameEmit = true;
        head.FlameSound = statue.Sounds("hazards/flame", 2);
        head.InitialState = spot.Bool("startsPaused") ? StatueH.Pausing : StatueH.Burning;
        (head.FlameTimeMax, head.FlameTimePause) = (spot.Float("burns", 2), spot.Float("pauses", 2));
        (head.FlameTime, head.RandomFlameTime) = (-spot.Float("delay", 0), spot.Bool("random"));
        head.IgnoreSound = spot.Bool("silent");
        return statue;
    }

    [MapClass]
    public static Node ShootingStatue(MapObject spot)
    {
        var aim = spot.Choice<Aim>("aim", Aim.Left);
        var statue = spot.Create("ShootingStatue", DevicePieces.Tile / 2);
        var muzzle = statue.AddMuzzle();
        muzzle.LocalPosition = Angles.Direction((int)aim) * MuzzleReach;

        // A shot flies by its scale: mirrored is leftwards, and a falling shot turned upside down rises.
        muzzle.LocalAngle = aim is Aim.Up or Aim.Down ? (int)Aim.Down : 0;
        muzzle.LocalScale = aim switch { Aim.Left => new(-1, 1), Aim.Up => -Vector2.One, _ => Vector2.One };

        var head = statue.AddStatue(spot, aim);
        head.Bullet = spot.Choice<Shot>("shot", Shot.Fire) switch
        {
            Shot.Acid => Shots.AcidBall,
            Shot.Ice => Shots.IceBall,
            _ => Shots.FireShot,
        };
        head.ShotSound = statue.Sound("hazards/statue-shot");
        (head.FrequenceAttack, head.DelayFrequenceAttack) = (spot.Float("every", 2.5f), -spot.Float("delay", 0));
        head.RandomDelay = spot.Bool("random");
        head.HavePause = spot.Has("series");
        (head.ShotsUntilPause, head.TimePauseLimit) = (spot.Int("series", 1) - 1, spot.Float("pauses", 2));
        return statue;
    }

    /// <summary>A scorched rune on the ground that draws lightning again and again.</summary>
    [MapClass]
    public static Node LightningRune(MapObject spot)
    {
        var rune = spot.Create("LightningRune");
        rune.AddMuzzle().Get<SpriteRenderer>().Enabled = false;
        rune.AddChild("Stone").AddSprite("devices/statue#rune", Planes.Objects);
        rune.AddSprite("devices/statue#rune-glow", Planes.Objects, 1);
        rune.Add(new StatueH
        {
            Bullet = Shots.Lightning,
            FrequenceAttack = spot.Float("every", 4),
            DelayFrequenceAttack = -spot.Float("delay", 0),
        });
        return rune;
    }

    private static Node AddMuzzle(this Node statue) =>
        statue.AddChild("ShootPoint").AddFigure("devices/muzzle", Planes.Effects, 1).Node;

    private static StatueH AddStatue(this Node statue, MapObject spot, Aim aim)
    {
        var nozzle = statue.AddChild("Nozzle");
        nozzle.LocalAngle = (int)aim;
        nozzle.AddSprite("devices/statue#nozzle", Planes.Objects, -1);
        var head = statue.AddChild("Head");
        head.AddSprite(statue.OfWorld("devices/statue"), Planes.Objects);
        head.AddFloor(Tags.Ground, DevicePieces.Tile, DevicePieces.Tile).Friction = 0;
        statue.AddSprite("devices/statue#eyes", Planes.Objects, 1);
        statue.Add<AudioSource>();
        return statue.Add(new StatueH
        {
            HideEyes = spot.Bool("hideEyes"),
            CenterPoint = spot.OptionalLink("center") ?? statue,
            DistanceCenter = spot.Tiles("range", 25),
        });
    }
}
