/*
 * Chooses each frame between walking and attacking, and leaves the movement to subclasses that
 * read Walk and Attack. Freezing, probing and death are stepped first, so that Decide sees this
 * frame's flags. TimeAttack also marks a running attack: only at 0 may a new one start.
 */
namespace Sunmantle.Game;

/// <summary>A monster that patrols between walls until the hero comes near, and then attacks.</summary>
public abstract class WalkingMonster : PatrollingMonster
{
    protected const float PatrolSpeed = 3;

    public bool Walk;

    protected override void OnFrame()
    {
        StepFreeze();
        Probe();
        StepDeath();
        Decide();
    }

    protected virtual void Decide()
    {
        if (!PlayerPresence)
            Walk |= CanAct && !Stoped;
        else if (TimeAttack == 0 && CanAct)
            StartAttack();
    }

    protected override void Halt()
    {
        base.Halt();
        Walk = false;
    }

    protected override void OnThaw()
    {
        base.OnThaw();
        Walk = true;
    }

    protected virtual void StartAttack()
    {
        Walk = false;
        Attack = true;
        // Not 0, or Decide would start the attack again in the next frame.
        TimeAttack = AttackJustStarted;
    }

    protected virtual void EndAttack()
    {
        // Forgetting the hero sends it back to patrol until it notices him again.
        Attack = PlayerPresence = false;
        TimeAttack = 0;
    }

    protected void Patrol(float speed)
    {
        TurnAtWalls();
        Body.VelocityX = speed * Direction;
        Anim.Lower(AttackLayer);
    }
}
