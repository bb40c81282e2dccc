/*
 * Builds the nodes of the hero's shots and of the effects around him; each template pairs a name
 * with what a node of that kind is made of. The hero's Player is handed the two shots, the boom,
 * the sparkle and the splash, while the fireball brings its own impact and the bubbles are made
 * ahead as a pool.
 */
namespace Sunmantle.Scenes;

/// <summary>What the hero shoots, and the effects around him.</summary>
public static class HeroEffects
{
    /// <summary>
    /// His feet are 1.5 below his middle, so the spray starts 0.1 beneath them.
    /// </summary>
    private const float SprayDrop = 1.6f;

    public static readonly Template Boom = Pieces.Effect("Boom", "hero/golden-boom");
    public static readonly Template Sparkle = Pieces.Effect("Brilho", "hero/sparkle");

    /// <summary>It is made at the hero's middle as his feet go in, so the spray hangs that far below it.</summary>
    public static readonly Template Splash = new("Splash", splash =>
    {
        splash.AddChild("Spray", 0, -SprayDrop).AddFigure("hero/splash", Planes.Effects);
        splash.Add(new SoundOnShow { Sound = splash.Sound("hero/splash") });
    });

    public static readonly Template FireBallImpact = new("FireBallImpact", impact =>
    {
        impact.AddFigure("hero/fireball-impact", Planes.Effects);
        // No sound is set on this source; the three impact sounds are held by the FireBall.
        impact.Add<AudioSource>();
    });

    public static readonly Template FireBall = new("FireBall", ball =>
    {
        ball.Tag = Tags.FireBall;
        ball.AsShot();
        ball.AddRoundTrigger(0.6f);
        ball.AddFigure("hero/fireball", Planes.Effects);
        ball.Add(new FireBall { Impact = FireBallImpact, ImpactSound = ball.Sounds("hero/fireball-impact", 3) });
    });

    public static readonly Template Arrow = new("Arrow", arrow =>
    {
        arrow.Tag = Tags.PlayerAttack;
        arrow.Layer = Layers.Projectile;
        arrow.Add(new RigidBody { IsKinematic = true });
        arrow.AddSprite("hero/arrow", Planes.BehindGround);

        var sensor = arrow.AddChild("Sensor");
        sensor.Add(new FalsePlatformSensor { IsArrow = true });
        var stuck = arrow.Add(new Arrow
        {
            ColliderAttack = arrow.AddTrigger(1, 0.3f, 0.7f),
            ColliderGround = arrow.AddSolid(2.4f, 0.4f, 0, -0.1f),
            ColliderSensor = sensor.AddTrigger(3.2f, 1, 0, -0.6f),
            SoundStick = arrow.Sound("hero/arrow-stick"),
        });
        // A new arrow has only its attack trigger switched on. The solid shape and the wider
        // sensor exist from the start but stay off, or the arrow would be a solid thing from the
        // moment it is made.
        stuck.ColliderGround.Enabled = stuck.ColliderSensor.Enabled = false;
    });

    public static readonly Template Bubble = new("Bubble", bubble =>
    {
        // The breath makes its bubbles along with the hero, so each must start out inactive.
        bubble.Active = false;
        bubble.Add(new RigidBody { GravityScale = -0.2f });
        bubble.AddTrigger(0.2f, 0.2f);
        bubble.AddFigure("hero/bubble", Planes.Effects);
        bubble.Add<Bubble>();
    });
}
