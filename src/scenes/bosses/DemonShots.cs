/*
 * Builds the three shots that the demons' templates hand out: StaffBullet goes to the staff demon,
 * the other two to the sceptre demon. Each builder puts together colliders and pictures first and
 * adds the shot's own component last, because that component is given references to the children
 * made before it.
 */
namespace Sunmantle.Scenes;

/// <summary>What the staff demon and the sceptre demon fire.</summary>
public static class DemonShots
{
    private const int Embers = 9;
    private const float EmberSpacing = 0.3f;
    private const float SparkOrbit = 0.5f;

    public static readonly Template ParalyzingBullet = new("ParalyzingBullet", bullet =>
    {
        bullet.Add(new RigidBody { GravityScale = 0 });
        bullet.AddRoundTrigger(0.7f);
        bullet.Add<AudioSource>();
        var center = bullet.AddChild("Center");
        center.AddChild("Flame", SparkOrbit).AddFigure("bosses/demons/spark", Planes.Effects);
        // Half a turn makes this spark the mirror image of the first across Center, so turning
        // Center swings the pair as one.
        center.AddChild("FlameB", -SparkOrbit).AddFigure("bosses/demons/spark", Planes.Effects).Node.LocalAngle = 180;
        bullet.Add(new ParalyzingBullet { Center = center, SoundCatch = bullet.Sound("bosses/demon-snare") });
    });

    public static readonly Template PersecutorBall = new(ShotNames.Homing, ball =>
    {
        ball.Tag = Tags.EnemyAttack;
        ball.AddRoundTrigger(0.75f);
        var picture = ball.AddChild("Ball");
        picture.AddSprite("bosses/demons/ball", Planes.Effects, 1);
        // The range runs from -9 to -1, so the embers hang from 2.7 to 0.3 below the ball,
        // farthest first. The query creates nodes, and only when it is spread below; reading it
        // twice would add nine more.
        var tails = Enumerable.Range(-Embers, Embers)
            .Select(i => ball.AddChild("Tail", 0, i * EmberSpacing).AddFigure("bosses/demons/ember", Planes.Effects));
        ball.Add(new PersecutorBall { Sprites = picture, Tails = [.. tails] });
    });

    internal static readonly Template StaffBullet = new(ShotNames.Common, shot =>
    {
        shot.AsShot();
        shot.WithHitBox(Tags.EnemyAttack, 1, 1);
        shot.AddChild("Flame").AddFigure("shots/fire", Planes.Effects).Node.LocalScale = new(1.4f);
        shot.Add(new StaffBullet { Burst = Shots.BurstEnemyFire });
    });
}
