namespace Sunmantle.Scenes;

/// <summary>The three demons and their hall. Only their weapons hurt: a fleeing demon may well fly through the hero.</summary>
public static class DemonTemplates
{
    // Their bounds are measured from a point this far left of the hall's middle.
    private const float HallMiddle = 10;
    private const float SolidRadius = 2.4f;

    // Its dash triples as the others fall, and even then a running hero must stay ahead of the blade.
    private const float ScytheDemonMass = 1.75f;
    private const float ScytheReach = 6.5f;

    // From the middle of the floor. They keep to the high ones unless the hero is at the far end of the hall.
    private static readonly Vector2[] Perches =
    [
        new(-15, 12), new(-8, 12), new(8, 12), new(15, 12),
        new(-16, 8), new(16, 8), new(-14, 3), new(14, 3), new(-7, 4), new(7, 4),
    ];

    private static readonly Vector2 MiddlePerch = new(0, 7);

    private static readonly Template StaffDemon = new(nameof(TriDemonCajado), root =>
    {
        var figure = root.AddDemonFigure("staff");
        root.AddDemon("staff", kit => new TriDemonCajado
        {
            Kit = kit,
            Anim = figure,
            ShootPoint = figure.AddMuzzle("bosses/demons/charge", -4.3f, 1.9f),
            SoundShot = root.Sound("bosses/demon-fire"),
            CommonBullet = DemonShots.StaffBullet,
        });
    });

    private static readonly Template SceptreDemon = new(nameof(TriDemonCetro), root =>
    {
        var figure = root.AddDemonFigure("sceptre");
        root.AddDemon("sceptre", kit => new TriDemonCetro
        {
            Kit = kit,
            Anim = figure,
            ShootPoint = figure.AddMuzzle("bosses/demons/charge@spark", -4, 2.1f),
            SoundShot = root.Sound("bosses/demon-spark"),
            ParaliserBullet = DemonShots.ParalyzingBullet,
            PersecutorBall = DemonShots.PersecutorBall,
        });
    });

    private static readonly Template ScytheDemon = new(nameof(TriDemonFoice), root =>
    {
        var figure = root.AddDemonFigure("scythe");
        var blade = figure.Node.AddChild("AttackCollider", -3, -0.2f).WithHitBox(Tags.EnemyAttack, 3.6f, 4.2f);
        var demon = root.AddDemon("scythe", kit => new TriDemonFoice
        {
            Kit = kit,
            Anim = figure,
            AttackCollider = blade.Get<Collider>(),
            SoundSwing = root.Sound("bosses/demon-scythe"),
        });
        demon.Body.Mass = ScytheDemonMass;
        figure.Renderer.Order = 1;

        var sensor = root.AddChild("Sensor");
        sensor.AddRoundTrigger(ScytheReach);
        sensor.Add(new TDemonFoiceSensor { TDF = demon });
    });

    /// <summary>Its spot is the middle of the floor of a hall 24 tiles wide and 11 high.</summary>
    [MapClass]
    public static Node ThreeDemons(MapObject spot)
    {
        var group = spot.Create("MiniBoss");
        group.X -= HallMiddle;
        group.AddChild(LifeHolderTDemon.NodeName).Add(new LifeHolderTDemon { DoorToOpen = spot.Link<MetalDoor>("door") });

        var hub = group.AddChild("WayPoints", HallMiddle + MiddlePerch.X, MiddlePerch.Y);
        Node[] wayPoints = [hub, .. Perches.Select(perch => hub.AddChild("WayPoint", perch.X, perch.Y - MiddlePerch.Y))];
        foreach (var (demon, x, y) in new[] { (StaffDemon, 1, 12), (ScytheDemon, 8, 4), (SceptreDemon, 15, 11) })
            group.AddChild(demon, HallMiddle + x, y).Get<TriDemon>().WayPoints = wayPoints;
        return group;
    }

    private static Animator AddDemonFigure(this Node node, string weapon) =>
        node.AddChild("Sprite").AddFigure($"bosses/demons/{weapon}", Planes.Monsters);

    private static SpriteRenderer AddMuzzle(this Animator figure, string light, float x, float y) =>
        figure.Node.AddChild("ShootPoint", x, y).AddFigure(light, Planes.Effects).Renderer;

    private static T AddDemon<T>(this Node root, string weapon, Func<DemonKit, T> make) where T : TriDemon
    {
        root.Tag = Tags.Enemy;

        // Solid to all but the hero, so that they shoulder each other aside and none hides another's wind-up.
        root.Layer = Layers.PassThrough;
        root.Add(new CircleCollider(SolidRadius) { Friction = 0 });
        var weight = root.Add(new RigidBody { GravityScale = 0 });
        var turning = root.AddChild("RotationCenter");
        turning.Angle = 180;
        var dying = new Template("DyingDemon", remains =>
        {
            remains.Add<AudioSource>();
            remains.AddDemonFigure(weapon).Play(DemonAnimation.Death);
        });
        var demon = root.Add(make(new(weight, turning, root.AddVoice("demon"), MonsterParts.Burst, dying)));

        var body = root.AddChild("Body");
        body.AddTrigger(3.4f, 5);
        body.Add(new BodyTDemon { Boss = demon });
        return demon;
    }
}
