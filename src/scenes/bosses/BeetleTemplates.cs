/*
 * Builds the boss as a chain: PlaceBeetle puts GiantBeetle on the map, GiantBeetle holds Flash as
 * its TransformEffect, and Flash holds GiantBeetleUltra as its new form. Each form's component is
 * handed its colliders, muzzle and shot here, and its hit part is handed the component in return.
 * The template fields are private, so GameCatalog, which gathers public ones, does not list them.
 */
namespace Sunmantle.Scenes;

/// <summary>The giant beetle's two forms. Both nodes stand equally high, since the second appears where the first was.</summary>
public static class BeetleTemplates
{
    private const float NodeHeight = 2.4f;

    private static readonly Template VenomBall = Shots.Straight(ShotNames.Common, "bosses/beetle/venom", size: 1.2f);

    private static readonly Template BeetleBullet = new(ShotNames.Burr, bullet =>
    {
        bullet.Layer = Layers.Projectile;
        bullet.WithHitBox(Tags.EnemyAttack, 0.8f, 0.8f);
        // A trigger blocks nothing, so this solid is what lets the burr bump into things; the
        // harmful box reaches 0.25 beyond it on each side.
        bullet.AddSolid(0.3f, 0.3f);
        var sprites = bullet.AddChild("Sprites");
        sprites.AddSprite("bosses/beetle/burr", Planes.Effects);
        bullet.Add(new BeetleBullet { Body = bullet.Add(new RigidBody { GravityScale = 10 }), Sprites = sprites, Velo = 10 });
    });

    private static readonly Template GiantBeetleUltra = new("GiantBeetleUltra", beetle =>
    {
        const float width = 3.6f, height = 7;
        var sprites = beetle.AddChild("Sprites", 0, -NodeHeight);
        var body = sprites.AddChild("Body").WithHitBox(Tags.EnemyAttack, width, height, 0, height / 2);
        var hitPart = body.Add<BodyGiantBeetleUltra>();
        // This form starts with its hit box and its tail both off; GiantBeetleUltra receives the
        // two below.
        body.Active = false;

        // Low enough to jump.
        var tail = sprites.AddChild("Tail").WithHitBox(Tags.EnemyAttack, 4.2f, 1.6f, -3.7f, 0.8f).Get<Collider>();
        tail.Enabled = false;

        // Its feet grip, so that the dash ends where the sweep begins.
        beetle.Layer = Layers.Monster;
        // The middle lies 3.5 - 2.4 = 1.1 above the node, so the solid spans -2.4 to 4.6 and its
        // foot is level with that of the first form.
        beetle.AddSolid(width, height, 0, height / 2 - NodeHeight).Friction = 1;
        hitPart.Boss = beetle.Add(new GiantBeetleUltra
        {
            Anim = sprites.AddFigure("bosses/beetle/ultra", Planes.Monsters),
            Legs = beetle.Add(new RigidBody { GravityScale = 9.5f }),
            Body = body,
            ColliderTailAttack = tail,
            ShootPoint = sprites.AddChild("ShootPoint", -3.3f, 1.4f),
            BeetleBullet = BeetleBullet,
            Burst = MonsterParts.Burst,
            SoundHit = beetle.AddVoice("beetle"),
            SoundSweep = beetle.Sound("bosses/beetle-sweep"),
            SoundCrash = beetle.Sound("bosses/beetle-crash"),
            SoundShot = beetle.Sound("bosses/beetle-spit"),
        });
    });

    /// <summary>
    /// Must stay below GiantBeetleUltra: static fields are set in the order of the text, and placed
    /// above it Flash would be given null as its new form.
    /// </summary>
    private static readonly Template Flash = BossParts.Flash(GiantBeetleUltra);

    private static readonly Template GiantBeetle = new("GiantBeetle", beetle =>
    {
        const float length = 8, height = 2 * NodeHeight;
        // Puts the children's zero at floor level. Nose, at 2.4 in here, is therefore as high as
        // the node, and 2.4 ahead of the solid's front edge at -4.
        var sprites = beetle.AddChild("Sprites", 0, -NodeHeight);
        var body = sprites.AddChild("Body").WithHitBox(Tags.EnemyAttack, length, height, 0, height / 2);
        var hitPart = body.Add<BodyGiantBeetle>();

        beetle.Layer = Layers.Monster;
        beetle.AddSolid(length, height).Friction = 0;
        // The hit part has to exist first, since its collider is passed in as HitBox, so its Boss
        // can be set only now.
        hitPart.Boss = beetle.Add(new GiantBeetle
        {
            Anim = sprites.AddFigure("bosses/beetle/beetle", Planes.Monsters),
            Body = beetle.Add(new RigidBody { GravityScale = 20 }),
            HitBox = body.Get<Collider>(),
            Nose = sprites.AddChild("Nose", -6.4f, NodeHeight),
            ShootPoint = sprites.AddChild("ShootPoint", -4, 1.6f),
            VenomBall = VenomBall,
            TransformEffect = Flash,
            SoundHit = beetle.AddVoice("beetle"),
            SoundRoar = beetle.Sound("bosses/beetle-roar"),
            SoundCharge = beetle.Sound("bosses/beetle-charge"),
            SoundCrash = beetle.Sound("bosses/beetle-crash"),
            SoundSpit = beetle.Sound("bosses/beetle-spit"),
        });
    });

    [MapClass("GiantBeetle")]
    public static Node PlaceBeetle(MapObject spot)
    {
        // The lift is half the solid's height of 4.8, which brings its underside to the level of
        // the spot.
        var beetle = spot.Place(GiantBeetle, NodeHeight);
        // The door belongs to the map, so it is set on the placed node and not in the shared
        // template.
        beetle.Get<GiantBeetle>().DoorToOpen = spot.Link<MetalDoor>("door");
        return beetle;
    }
}
