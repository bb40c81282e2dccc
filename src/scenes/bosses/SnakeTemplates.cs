namespace Sunmantle.Scenes;

/// <summary>The demon snake, its fire balls and its ground fires. Its node is on the floor, in the middle of its well.</summary>
public static class SnakeTemplates
{
    // The figure's origin hangs in the air, so that the snake spits from where its mouth is drawn.
    private const float FigureHeight = 7;
    private const float FigureLead = 3;

    // The longest throw comes down at the arena's far door.
    private const float BallGravity = 1.3f;
    private const int TailPieces = 9;
    private const float BreathSeconds = 2.6f;
    private const float GroundFireSeconds = 0.22f;

    private static readonly Template FireBall = new("EvilSnakeBullet", ball =>
    {
        const string Figure = "bosses/snake/fireball";
        ball.AsShot(BallGravity);
        ball.WithHitBox(Tags.EnemyAttack, 0.9f, 0.9f).AddChild("Ball").AddFigure(Figure, Planes.Effects, 1);
        var tails = Enumerable.Range(0, TailPieces).Select(_ => ball.AddChild("Tail").AddFigure(Figure, Planes.Effects));
        foreach (var tail in ball.Add(new EvilSnakeBullet { Tails = [.. tails] }).Tails)
            tail.Node.Active = false;
    });

    public static readonly Template Snake = new("EvilSnake", root =>
    {
        var figure = root.AddChild("Sprite", -FigureLead, FigureHeight);
        var anim = figure.AddFigure("bosses/snake/snake", Planes.BehindGround, 5);
        var (mouth, breath) = (figure.AddChild("ShootPoint"), figure.AddChild("FlameEmission"));
        mouth.LocalPosition = breath.LocalPosition = EvilSnake.Mouth;
        mouth.AddFigure("devices/muzzle", Planes.Effects);
        var well = figure.AddChild("BaseGolen02", FigureLead, -FigureHeight);

        // The drooping head takes a jump to reach, so that one tired moment is not the whole fight.
        var head = figure.AddChild("Head", -3.6f, -0.8f);
        head.AddTrigger(4.4f, 3.8f);
        var hitPart = head.Add<EvilSnakeBody>();
        hitPart.Boss = root.Add(new EvilSnake
        {
            Anim = anim,
            ShootPoint = mouth,
            ColliderHead = head,
            Stars = head.AddDazeStars(-0.6f, 3.4f),
            Coils = root.AddChild("Coils").WithHitBox(Tags.EnemyAttack, 3.6f, 7, 0.4f, 3.5f),
            RingBase = well.AddFigure("bosses/snake/well", Planes.Monsters),
            LaserObj = figure.AddBeam("bosses/snake/beam", -5, BossBeams.Height - FigureHeight),
            FlameEmiter = breath.AddFlames(BreathSeconds, Aim.Left),
            BulletRain = FireBall,
            HitSound = root.AddVoice("snake"),
            CastSpellSounds = root.Sounds("bosses/snake-cast", 3),
            PresentationSound = root.Sound("bosses/snake-roar"),
            LaserSound = root.Sound("bosses/snake-laser"),
        });
    });

    /// <summary>A vent in the floor, cold until the snake lights it. A hop clears its flames.</summary>
    [MapClass]
    public static readonly Template GroundFire = new("GroundFire", vent =>
    {
        vent.AddSprite("bosses/snake/vent", Planes.Objects);
        var fire = vent.AddChild("FlameEmission", 0, 0.3f).AddFlames(GroundFireSeconds, Aim.Up);
        fire.StartPoint.LocalScale = new(0.4f);
    });

    [MapClass("DemonSnake")]
    public static Node PlaceSnake(MapObject spot)
    {
        var snake = spot.Place(Snake).Get<EvilSnake>();
        snake.DoorToOpen = spot.Link<MetalDoor>("door");
        snake.FireGrounds = spot.Links<FlameEmission>("fires");
        return snake.Node;
    }

    private static FlameEmission AddFlames(this Node emitter, float seconds, Aim aim)
    {
        var flames = emitter.Add(emitter.FlameThrowerFor(seconds));
        flames.StartPoint.LocalAngle = (int)aim;
        return flames;
    }
}
