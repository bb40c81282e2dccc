/*
 * Builds the hero's tree of nodes and wires it into his Player component. The root carries the
 * rigid body, the solid shape and the sounds. The blade and the ice burst hang from the figure,
 * whose origin is at his feet; the shock, the transformation, the air gauge and the breath hang
 * from the root and count from his middle. The parts that Player holds are made before it or
 * within its initializer, while the air collider and the hit box follow it because they point back
 * to it.
 */
namespace Sunmantle.Scenes;

/// <summary>The knight. His node is at the middle of his body.</summary>
public static class HeroTemplates
{
    /// <summary>How far his node is above his feet.</summary>
    public const float HalfHeight = 1.5f;

    public const float HalfWidth = 0.7f;
    /// <summary>
    /// Equals HalfWidth less Bevel, so the two floor probes stand below the ends of his flat sole.
    /// Keep the three in step.
    /// </summary>
    public const float ProbeSpread = 0.5f;

    // Bevelled heels let him slide over the seam between the ground and a platform.
    private const float Bevel = 0.2f;
    /// <summary>
    /// The probes reach 0.2 below his feet, at 1.7 under his middle.
    /// </summary>
    private const float ProbeDepth = HalfHeight + 0.2f;
    private const float ShockRadius = 4.5f;
    private const int BubblePool = 4;

    public static readonly Template Player = new(Names.Player, hero =>
    {
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Hero;
        hero.OutlivesParent = true;
        var body = hero.Add(new RigidBody { GravityScale = Game.Player.LandGravity });
        AddSolidShape(hero);
        var sounds = AddSounds(hero);

        // Heights under this node count from his feet: the blade's 1.7 is only 0.2 above his
        // middle.
        var figure = hero.AddChild("Idle", 0, -HalfHeight);
        var air = hero.AddChild("Oxigen", 0, 2.7f);
        // OxigenBar is the first child of what AddGauge returns, so it depends on the order in
        // which the gauge is put together.
        var player = hero.Add(new Player
        {
            Body = body,
            PSM = sounds,
            Anim = figure.AddFigure("hero/knight", Planes.Hero),
            FloorCheck = hero.AddChild("FloorCheck", -ProbeSpread, -ProbeDepth),
            FloorCheck2 = hero.AddChild("FloorCheck2", ProbeSpread, -ProbeDepth),
            ColliderAttack = AddBlade(figure),
            IceBurst = AddIceBurst(figure),
            ShockEffect = AddShock(hero),
            TransformEffect = AddTransformEffect(hero),
            OxigenMoldure = air,
            OxigenBar = air.AddGauge("hero/air-bar").Child(0),
            OxigenCollider = hero.AddChild("OxigenCollider", 0, 1.1f),
            BE = AddBreath(hero),
            Arrow = HeroEffects.Arrow,
            FireBall = HeroEffects.FireBall,
            Boom = HeroEffects.Boom,
            Brilho = HeroEffects.Sparkle,
            Splash = HeroEffects.Splash,
        });

        player.OxigenCollider.AddTrigger(0.6f, 0.3f);
        player.OxigenCollider.Add(new OxigenCollider { P = player });

        AddHitBox(player);
    });

    // A little smaller than he is, so that a graze is forgiven.
    private static void AddHitBox(Player player)
    {
        // The solid shape is 1.4 by 3 and this is 1.1 by 2.7, which leaves 0.15 free on every
        // side.
        var hitBox = player.Node.AddChild("Body");
        hitBox.AddTrigger(1.1f, 2.7f);
        hitBox.Add(new PlayerBody { P = player });
    }

    /// <summary>
    /// Six corners, starting at the left end of the sole: it is flat from -0.5 to 0.5, then rises
    /// 0.2 on each side to the full width of 0.7.
    /// </summary>
    private static void AddSolidShape(Node hero) => hero.Add(new PolygonCollider(
        new(-HalfWidth + Bevel, -HalfHeight), new(HalfWidth - Bevel, -HalfHeight), new(HalfWidth, -HalfHeight + Bevel),
        new(HalfWidth, HalfHeight), new(-HalfWidth, HalfHeight), new(-HalfWidth, -HalfHeight + Bevel))).Friction = 0;

    private static PlayerSoundManager AddSounds(Node hero) => hero.Add(new PlayerSoundManager
    {
        ASource = hero.Add<AudioSource>(),
        SwordAir = hero.Sounds("hero/swing", 3),
        JumpVoice = hero.Sounds("hero/jump", 3),
        Fireball = hero.Sounds("hero/fireball", 2),
        JumpFall = hero.Sounds("hero/land", 3),
        DamageSound = hero.Sounds("hero/hurt", 3),
        TransformSound = hero.Sounds("hero/transform", 2),
        ShockSpell = hero.Sound("hero/shock"),
        ColdAir = hero.Sound("hero/ice"),
    });

    /// <summary>
    /// Spans 0.2 to 3.6 to one side of the figure, so it does not cover his middle.
    /// </summary>
    private static Node AddBlade(Node figure) =>
        figure.AddChild("ColliderAttack", 1.9f, 1.7f).WithHitBox(Tags.PlayerAttack, 3.4f, 3.6f);

    private static Node AddIceBurst(Node figure)
    {
        // The picture sits at this place and the hit box is shifted from it by 1 across and 1.5
        // up, so changing IceBurstPlace moves both.
        var ice = figure.AddChild("IceBurst", Game.Player.IceBurstPlace.X, Game.Player.IceBurstPlace.Y);
        ice.AddFigure("hero/ice-burst", Planes.Effects);
        return ice.WithHitBox(Tags.IceBurst, 4.4f, 3, 1, 1.5f);
    }

    private static Node AddShock(Node hero)
    {
        var shock = hero.AddChild("ShockSpell");
        shock.Tag = Tags.PlayerAttack;
        shock.AddRoundTrigger(ShockRadius);
        shock.AddChild("Lightning").AddFigure("hero/shock", Planes.Effects);
        return shock;
    }

    private static Node AddTransformEffect(Node hero)
    {
        var effect = hero.AddChild("TransformEffect");
        effect.AddChild("Circle").AddSprite("hero/golden-circle", Planes.Effects);
        effect.AddChild("Rays").AddFigure("hero/golden-rays", Planes.Hero, -1);
        effect.Add<CircleGoldenTransform>();
        return effect;
    }

    private static BubbleEmiter AddBreath(Node hero)
    {
        var mouth = hero.AddChild("BubbleEmiter", 0, 1);
        var pool = mouth.AddChild("Center");
        // The whole pool is made once, under the "Center" node, and given to the emitter as a
        // fixed set of four.
        return mouth.Add(new BubbleEmiter
        {
            Bubbles = [.. Enumerable.Range(0, BubblePool).Select(_ => pool.AddChild(HeroEffects.Bubble).Get<Bubble>())],
        });
    }
}
