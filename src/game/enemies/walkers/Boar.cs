/*
 * Moves in OnStep by the Walk and Attack flags that the base class sets each frame.
 */
namespace Sunmantle.Game;

/// <summary>It paws the ground, then charges the way it faces and bounces between walls.</summary>
public sealed class Boar : WalkingMonster
{
    private const float WindUp = 0.5f;
    private const float ChargeSpeed = 8;
    private const float AttackLength = 3;

    protected override void OnStart() => Face(Direction == 0 ? Right : Direction);

    protected override void OnStep()
    {
        // Turning comes before the charge, which takes its sign from Direction; this is what makes
        // it bounce.
        TurnAtWalls();
        if (Walk)
            Patrol(PatrolSpeed);
        if (Attack)
            Charge();
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        PlayAttackSound();
    }

    private void Charge()
    {
        TimeAttack += DeltaTime;
        Anim.Raise(AttackLayer);
        Anim.Set(BoarAnimation.Attack, TimeAttack is > WindUp and < AttackLength);
        // It stands still for the first 0.5 seconds, then runs at 8 until 3 seconds are up,
        // keeping its vertical speed so that it can still fall.
        Body.Velocity = TimeAttack > WindUp ? new(ChargeSpeed * Direction, Body.VelocityY) : Vector2.Zero;
        if (TimeAttack >= AttackLength)
            EndAttack();
    }
}
