namespace Sunmantle.Scenes;

/// <summary>What monsters and statues fire, and what is left when it lands.</summary>
public static class Shots
{
    private const float BoltHeight = 22;

    public static readonly Template AcidBall = Straight(ShotNames.Common, "shots/acid");

    /// <summary>The bat shoots from above the hero's head, so its shot has weight to bring it down on him.</summary>
    public static readonly Template BatAcidBall = new(ShotNames.Bat, shot =>
    {
        AcidBall.BuildOn(shot);
        shot.Get<RigidBody>().GravityScale = 2.2f;
    });

    /// <summary>It freezes the hero and takes no life.</summary>
    public static readonly Template IceBall = Straight(ShotNames.Ice, "shots/ice", tag: Node.Untagged);

    public static readonly Template BurstAcidBall =
        Splash(TemplateNames.AcidSplash, "effects/burst-acid", "monsters/shot-burst");

    public static readonly Template BurstEnemyFire =
        Splash(TemplateNames.FireSplash, "hero/fireball-impact", "hero/fireball-impact-1");

    public static readonly Template EvilBoom = new("EvilBoom", blast =>
    {
        var bolt = blast.AddChild("Bolt").WithHitBox(Tags.EnemyAttack, 1.8f, BoltHeight, 0, BoltHeight / 2);
        bolt.AddFigure("shots/lightning", Planes.Effects);
        blast.Add<EvilBoom>();
        blast.Stage.PlayEffectInView(blast.Sound("world/thunder"), blast.Position);
    });

    /// <summary>One strike, announced from the moment that it is shown.</summary>
    [MapClass]
    public static readonly Template Lightning = new("Lightning", warning =>
    {
        var sprites = warning.AddChild("Sprites");
        sprites.AddSprite("shots/lightning-warning", Planes.Effects);
        warning.Add(new EnemyLightning { Sprites = sprites, Boom = EvilBoom });
    });

    // Not public, because the catalog holds only one template of each name.
    internal static readonly Template FireShot = Straight(ShotNames.Common, "shots/fire", fire: true);
    internal static readonly Template MageShot = Straight(ShotNames.Common, "shots/magic");

    /// <summary>A shot that flies in a straight line. Its figure is drawn flying right.</summary>
    public static Template Straight(
        string name, string figure, bool fire = false, float size = 0.9f, string tag = Tags.EnemyAttack) =>
        new(name, shot =>
        {
            shot.AsShot();
            shot.WithHitBox(tag, size, size).AddFigure(figure, Planes.Effects);
            shot.Add(new AcidBall { Fire = fire });
        });

    private static Template Splash(string name, string figure, string sound) => new(name, splash =>
    {
        splash.AddFigure(figure, Planes.Effects);
        splash.Add(new BurstAcidBall { ASource = splash.Add<AudioSource>(), SoundExplosion = splash.Sound(sound) });
    });
}
