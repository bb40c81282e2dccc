/*
 * Noticing the hero starts PresenceTime, OnFrame counts it past Patience and then sets Attack, and
 * OnStep runs Swing while Attack holds, or else Guard if the warrior can act. Guard raises Defense
 * and Swing drops it partway through, which BodyHuge reads to tell whether a hit meets the guard.
 */
namespace Sunmantle.Game;

/// <summary>It stands behind a guard that nothing gets through, and lowers it only to swing.</summary>
public sealed class HugeWarrior : MonsterController
{
    private const float JustNoticed = 0.0001f;
    private const float Patience = 0.5f;
    private const float GuardDrops = 0.2f;
    private const float StrikeFrom = 1;
    private const float StrikeUntil = 1.1f;
    private const float AttackLength = 1.8f;

    public bool Defense = true;
    public float PresenceTime;

    protected override void OnFrame()
    {
        StepFreeze();
        StepDeath();
        if (PresenceTime == 0 || Attack || !CanAct)
            return;

        PresenceTime += DeltaTime;
        if (PresenceTime > Patience)
            (Attack, PresenceTime, TimeAttack) = (true, 0, AttackJustStarted);
    }

    protected override void OnStep()
    {
        if (Attack)
            Swing();
        else if (CanAct)
            Guard();
    }

    protected override void NoticeHero()
    {
        // Zero means that no wait is running, so the count starts just above it; noticing him
        // again leaves a running count alone.
        if (PresenceTime == 0)
            PresenceTime = JustNoticed;
    }

    protected override void Face(int direction) => Node.LocalScale = new(-direction, 1);

    protected override void LieStill()
    {
        base.LieStill();
        Defense = Attack = false;
    }

    private void Guard()
    {
        Defense = true;
        Anim.Set(HugeWarriorAnimation.Swinging, false);
        FaceHero();
    }

    private void Swing()
    {
        TimeAttack += DeltaTime;
        Body.VelocityX = 0;
        Anim.Set(HugeWarriorAnimation.Swinging, true);
        // For the first 0.2 s of the swing the guard is still up; it then stays down until Guard
        // runs again after the attack.
        if (TimeAttack >= GuardDrops)
            Defense = false;
        ArmAttack(TimeAttack is >= StrikeFrom and < StrikeUntil);
        if (TimeAttack >= AttackLength)
            (Attack, TimeAttack) = (false, 0);
    }
}
