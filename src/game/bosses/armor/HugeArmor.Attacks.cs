/*
 * Plays the slam or the strike one frame per call, timed by TimeBehaviour, which must be 0 when an
 * attack starts. AirAttackK lets a slam leap and land only once. Both end in DropAction, whose
 * zeroed clock lets the next action be chosen on the ground; a hit gets there early.
 */
namespace Sunmantle.Game;

// The leaping slam, and the strike from where it stands.
public sealed partial class HugeArmor
{
    private const float WindUp = 0.5f;
    private const float JumpSpeed = 40;
    private const float EarliestLanding = 0.85f;
    private const float SlamHurtLength = 0.35f;
    private const float SlamLength = 2;
    private const float StrikeLength = 1;

    private void AttackA()
    {
        if (IsBeginning)
            BeginAttack("AttackAJump");
        if (TimeBehaviour >= WindUp && AirAttackK == SlamPhase.Crouching)
            Leap();
        // Before 0.85 the probe may still feel the ground that was left at 0.5.
        if (TimeBehaviour >= EarliestLanding && AirAttackK == SlamPhase.InTheAir && GroundA)
            Land();
        // A landing at 0.9 keeps the collider on until 1.25.
        if (TimeBehaviour >= TempoGroundAttack + SlamHurtLength)
            ColliderAttack.Enabled = false;

        TimeBehaviour += DeltaTime;
        if (TimeBehaviour > SlamLength)
            EndAttack();
    }

    private void Leap()
    {
        AirAttackK = SlamPhase.InTheAir;
        // Used as a speed, this would cover the gap in one second: 6 units away gives 6 per
        // second.
        var distance = Stage.Hero?.Node.DistanceTo(Node) ?? 0;
        Body.Velocity = new(Direction * distance, JumpSpeed);
        PlaySound(SoundLeap);
    }

    private void Land()
    {
        AirAttackK = SlamPhase.Landed;
        TempoGroundAttack = TimeBehaviour;
        Body.VelocityX = 0;
        Act(ArmorAnimation.Stamp, ActionLayer, startShare: 0);
        HitTheGround();
    }

    private void AttackB()
    {
        if (IsBeginning)
            BeginAttack("AttackB");
        // The enabled collider also marks the blow as struck, so it falls once.
        if (TimeBehaviour >= WindUp && !ColliderAttack.Enabled)
            HitTheGround();
        if (GroundA)
            TimeBehaviour += DeltaTime;
        if (TimeBehaviour > StrikeLength)
            EndAttack();
    }

    private void BeginAttack(string state)
    {
        FaceHero();
        Body.VelocityX = 0;
        Act(state, ActionLayer, startShare: 0);
    }

    private void HitTheGround()
    {
        ColliderAttack.Enabled = true;
        PlaySound(SoundStrike);
    }

    private void EndAttack()
    {
        // Contact made by now must not cut the next walk short.
        PlayerPresence = false;
        DropAction();
    }

    private void DropAction()
    {
        TimeBehaviour = TempoGroundAttack = 0;
        AirAttackK = SlamPhase.Crouching;
        ColliderAttack.Enabled = false;
        Anim.Lower(ActionLayer);
        Anim.Play(ArmorAnimation.Idle);
    }
}
