/*
 * Builds the golem, its straight bullet and its falling boulder, and places it in a map. The golem
 * component is made first, with its muzzles, shots and beam; GolemBeam, the hit part on the head
 * and GolemStance follow, since each needs a reference to it. The head alone carries the hit part,
 * while trunk, fists and beam carry boxes that hurt the hero.
 */
namespace Sunmantle.Scenes;

/// <summary>The golem and its shots. Its node is between its feet.</summary>
public static class GolemTemplates
{
    // Brings the three boulders down just before, during and after the beam.
    private const float BoulderGravity = 1.7f;

    private static readonly Template Bullet = new(ShotNames.Common, shot =>
    {
        Shots.Straight(ShotNames.Common, "bosses/golem/bullet", fire: true, size: 1.1f).BuildOn(shot);
        shot.Add(new SoundOnShow { Sound = shot.Sound("bosses/golem-shot") });
    });

    private static readonly Template Boulder = new("GolemBoulder", shot =>
    {
        // BuildOn has to come first: the lines below fetch the AcidBall and the RigidBody that it
        // puts on the shot.
        Shots.Straight(ShotNames.Common, "bosses/golem/boulder", fire: true, size: 1.4f).BuildOn(shot);
        shot.Get<AcidBall>().NotSetVelocity = true;
        shot.Get<RigidBody>().GravityScale = BoulderGravity;
        shot.Add(new SoundOnShow { Sound = shot.Sound("bosses/golem-lob") });
    });

    public static readonly Template Golem = new("EvilGolen", root =>
    {
        var figure = root.AddChild("Sprite");
        var head = figure.AddChild("Head");
        var fists = figure.AddChild("Muzzles");
        var golem = root.Add(new EvilGolen
        {
            Anim = figure.AddFigure("bosses/golem/golem", Planes.Monsters),
            ShooterA = fists.AddChild("Shooter", -5, 1.5f),
            ShooterB = fists.AddChild("ShooterB", -5, 4.7f),
            ShooterHead = figure.AddChild("ShooterHead", 1, 11.2f),
            Bullet = Bullet,
            KickingBullet = Boulder,
            LaserA = AddLaser(figure),
        });

        var laser = golem.LaserA;
        // The beam node was made inside the golem's initializer, before there was a golem to refer
        // to, so its controller can only be added now.
        laser.Add(new GolemBeam { Golem = golem, Picture = laser.GetInChildren<Animator>(), HitBox = laser.Get<Collider>() });

        // The crystal takes a jump to reach even when it is lowered, so that one rest is not the whole fight.
        head.AddTrigger(3, 3.8f);
        head.Add(new BodyEvilGolen { Boss = golem });
        // From raised to lowered the head comes down 5.1 and forward 3.5. The stars are its
        // children and move with it. Trunk and fists both stand on the floor, the trunk 9 high and
        // the fists 5.6, and overlap by 0.2 so that no gap opens between them.
        root.Add(new GolemStance
        {
            Golem = golem,
            Head = head,
            Stars = head.AddDazeStars(0, 3.2f),
            RaisedHead = new(-2.1f, 11.2f),
            LoweredHead = new(-5.6f, 6.1f),
            Trunk = figure.AddChild("Trunk").WithHitBox(Tags.EnemyAttack, 6.6f, 9, 0.5f, 4.5f),
            Fists = figure.AddChild("Fists").WithHitBox(Tags.EnemyAttack, 3.2f, 5.6f, -4.2f, 2.8f),
        });
    });

    [MapClass("Golem")]
    public static Node PlaceGolem(MapObject spot)
    {
        var golem = spot.Place(Golem);
        // The door belongs to one spot in a map, so it is set on the placed golem and not in the
        // shared template.
        golem.Get<EvilGolen>().MetalDoorToOpen = spot.Link<MetalDoor>("door");
        return golem;
    }

    private static Node AddLaser(Node figure)
    {
        var laser = figure.AddBeam("bosses/golem/beam", -5.8f, BossBeams.Height);
        laser.Add(new SoundOnShow { Sound = laser.Sound("bosses/golem-beam") });
        // The hit box starts switched off, so the beam hurts nobody until it is enabled.
        laser.Get<Collider>().Enabled = false;
        return laser;
    }
}
