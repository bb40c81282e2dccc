namespace Sunmantle.Game;

/// <summary>A walker that stops, turns to the hero and swings a weapon.</summary>
public abstract class Swinger(float strikeFrom, float strikeUntil, float attackLength) : WalkingMonster
{
    private const float AimTime = 0.05f;

    protected override void OnStep()
    {
        Anim.SetInteger("Walk", Walk ? 1 : 0);
        if (Walk)
            Patrol(PatrolSpeed);
        if (Attack)
            Swing();
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        Anim.SetInteger("Attack", 0);
    }

    private void Swing()
    {
        TimeAttack += DeltaTime;
        Body.VelocityX = 0;
        Anim.SetLayerWeight(AttackLayer, 1);
        Anim.SetInteger("Attack", TimeAttack < attackLength ? 1 : 0);
        ArmAttack(TimeAttack >= strikeFrom && TimeAttack < strikeUntil);
        if (TimeAttack < AimTime)
            FaceHero();
        if (TimeAttack >= attackLength)
            EndAttack();
    }
}
