/*
 * Patrols while TimeWalk counts up, and only after more than two seconds of it can it notice the
 * hero or start an attack. Lunge then runs on each step, with TimeAttack choosing between aiming
 * with a hop back, a pause and the armed lunge. Both Lunge and Halt zero TimeWalk, so the next
 * attack needs a full walk first.
 */
namespace Sunmantle.Game;

/// <summary>After some walking it hops back, takes aim and lunges.</summary>
public sealed class SpearMonster : WalkingMonster
{
    private const float WalkBetweenAttacks = 2;
    private const float AimFrom = 0.05f;
    private const float HopUntil = 0.15f;
    private const float AimUntil = 0.6f;
    private const float LungeFrom = 0.75f;
    private const float StrikeUntil = 1;
    private const float AttackLength = 1.3f;
    private const float HopSpeed = 10;
    private const float LungeSpeed = 15;

    public float TimeWalk;

    protected override void OnStep()
    {
        Anim.Set(SpearMonsterAnimation.Walk, Walk);
        if (Walk)
        {
            TimeWalk += DeltaTime;
            Patrol(PatrolSpeed);
        }

        if (Attack)
            Lunge();
    }

    protected override void NoticeHero() => PlayerPresence |= TimeWalk > WalkBetweenAttacks;

    protected override void StartAttack()
    {
        if (TimeWalk > WalkBetweenAttacks)
            (Walk, Attack) = (false, true);
    }

    protected override void Halt()
    {
        base.Halt();
        TimeWalk = 0;
    }

    private void Lunge()
    {
        // The speed is zeroed on each step, so the hop and the lunge last only while their windows
        // set it again.
        TimeWalk = Body.VelocityX = 0;
        Anim.Raise(AttackLayer);
        if (TimeAttack == 0)
            Anim.Replay(SpearMonsterAnimation.Lunge, AttackLayer);
        if (TimeAttack is > AimFrom and < AimUntil)
            Aim();
        // Only the probe on the side it lunges towards holds it back: GroundA to the left, GroundB
        // to the right.
        if (TimeAttack >= LungeFrom && !(Direction == Left ? GroundA : GroundB))
            Body.VelocityX = LungeSpeed * Direction;
        ArmAttack(TimeAttack is >= LungeFrom and < StrikeUntil);

        TimeAttack += DeltaTime;
        if (TimeAttack < AttackLength)
            return;

        Anim.Lower(AttackLayer);
        Body.VelocityX = 0;
        EndAttack();
        Walk = true;
    }

    private void Aim()
    {
        if (TimeAttack < HopUntil && !GroundA && !GroundB)
            Body.VelocityX = -HopSpeed * Direction;
        FaceHero();
    }
}
