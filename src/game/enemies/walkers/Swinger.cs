/*
 * Patrols while Walk is set and swings while Attack is, with the strike window and length supplied
 * by the subclass. Swing advances TimeAttack, turns to the hero only in the first moments, and
 * ends the attack at attackLength.
 */
namespace Sunmantle.Game;

/// <summary>A walker that stops, turns to the hero and swings a weapon.</summary>
public abstract class Swinger(float strikeFrom, float strikeUntil, float attackLength) : WalkingMonster
{
    private const float AimTime = 0.05f;

    protected override void OnStep()
    {
        Anim.Set(SwingerAnimation.Walk, Walk);
        if (Walk)
            Patrol(PatrolSpeed);
        if (Attack)
            Swing();
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        Anim.Set(SwingerAnimation.Attack, false);
    }

    private void Swing()
    {
        TimeAttack += DeltaTime;
        Body.VelocityX = 0;
        Anim.Raise(AttackLayer);
        // The step that reaches attackLength already clears this, before EndAttack is called
        // below.
        Anim.Set(SwingerAnimation.Attack, TimeAttack < attackLength);
        ArmAttack(TimeAttack >= strikeFrom && TimeAttack < strikeUntil);
        if (TimeAttack < AimTime)
            FaceHero();
        if (TimeAttack >= attackLength)
            EndAttack();
    }
}
