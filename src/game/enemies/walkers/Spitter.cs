/*
 * Walks until the hero is present, then stops, aims, spits one Bullet and walks on. Decide chooses
 * between AttackFunction and walking, while OnStep moves the body only when Walk is set.
 * TempoAttack times the whole attack, and Shooted keeps it to a single shot.
 */
namespace Sunmantle.Game;

/// <summary>It swells up and spits a ball of acid. Its one wall probe turns round with it.</summary>
public sealed class Spitter : WalkingMonster
{
    private const float AimTime = 0.1f;
    private const float SpitTime = 1;
    private const float AttackLength = 1.65f;

    public required Template Bullet;
    public required Node ShooterPoint;
    public int Lv;
    public float TempoAttack;
    public bool Shooted;

    /// <summary>The values of its figure's "Attack" parameter.</summary>
    private enum Pose
    {
        Standing,
        Walking,
        Spitting,
    }

    protected override void OnStart() => Face(Right);

    protected override void OnStep()
    {
        if (!Walk)
            return;

        if (GroundA)
            Face(-Direction);
        Body.VelocityX = PatrolSpeed * Direction;
        Show(Pose.Walking);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero())
            PlayerPresence = false;
    }

    protected override void Probe() => GroundA = FeelsWall(FloorCheck);

    protected override void Decide()
    {
        if (Frozed)
            return;

        // Presence can set Attack but not clear it, so an attack under way goes on after the hero
        // has left.
        Attack |= PlayerPresence && Stage.Hero is not null;
        if (Attack)
            AttackFunction();
        else if (!PlayerPresence)
            Walk = true;
    }

    // It staggers on through its last moment instead of stopping dead.
    protected override void LieStill() => Attack = false;

    protected override void OnThaw()
    {
        base.OnThaw();
        TempoAttack = 0;
    }

    private void AttackFunction()
    {
        Walk = false;
        Body.VelocityX = 0;
        Show(TempoAttack < AimTime ? Pose.Standing : Pose.Spitting);
        // It turns to him only in the first 0.1 s; if he runs behind it after that, it does not
        // follow him round before the spit.
        if (TempoAttack < AimTime)
            FaceHero();

        TempoAttack += DeltaTime;
        // The clock stays past 1 s for the rest of the attack, so without Shooted it would spit on
        // each later call up to 1.65 s.
        if (TempoAttack >= SpitTime && !Shooted)
        {
            Shoot(Bullet, ShooterPoint);
            PlayAttackSound();
            Shooted = true;
        }

        if (TempoAttack <= AttackLength)
            return;

        Show(Pose.Standing);
        EndAttack();
        (Shooted, TempoAttack, Walk) = (false, 0, true);
    }

    private void Show(Pose pose)
    {
        Anim.Set(SpitterAnimation.Attack, (int)pose);
        Anim.Raise(AttackLayer);
    }
}
