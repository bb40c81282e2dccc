/*
 * Runs the snake's fight from entrance to collapse, one frame at a time. OnFrame gives the
 * entrance precedence until TimeWait reaches 3; after that it takes the death steps if Death is
 * set, and the fight otherwise. In the fight AttackRain, AttackLaser, AttackFlame and Tired act as
 * switches for their steps, and the tired moment hands over by raising AttackFlame. TimeTired has
 * to return to 0 afterwards, because 0 is what marks the first frame of the next tired moment.
 */
namespace Sunmantle.Game;

/// <summary>The demon snake, which lives in a well. This file holds its entrance, its tired moment and its death.</summary>
public sealed partial class EvilSnake : BossController
{

    private const float MessageHeight = 190;
    private const float FirstRoar = 0.5f;
    private const float PresentationLength = 3;
    private const float TiredLength = 3;
    private const float RoarLength = 2.5f;
    private const float AgonyLength = 1.5f;
    private const float CollapseLength = 0.5f;

    // The tired clock and the death clock jump here for their second halves.
    private const float SecondHalf = 10;

    public required Node ColliderHead;

    /// <summary>They hang on the head, and so show whenever it is open.</summary>
    public required Node Stars;

    /// <summary>What hurts on touch.</summary>
    public required Node Coils;

    public required Animator RingBase;
    public required AudioClip PresentationSound;
    public required AudioClip[] HitSound;
    public FlameEmission[] FireGrounds = [];
    public MetalDoor DoorToOpen = null!;

    public float TimeWait;
    public int NPresentation;
    public bool Tired;
    public float TimeTired;

    protected override void OnStart()
    {
        ShootPoint.Active = LaserObj.Active = FlameEmiter.Node.Active = false;
        LaserObj.Get<Collider>().Enabled = false;
        // Rain is the first attack, but it holds back until the entrance is over, as Fight does
        // not run before that.
        AttackRain = true;
    }

    protected override void OnFrame()
    {
        if (TimeWait < PresentationLength)
            Presentation();
        else if (Death)
            Die();
        else
            Fight();
    }

    private void Fight()
    {
        StepHitFlash(HitSound);
        if (AttackRain)
            Rain();
        if (AttackLaser)
            Laser();
        if (AttackFlame)
            Flame();
        // The flags are tested one after another, not as alternatives, so a Tired raised by a step
        // above counts in the same frame. The AttackFlame raised in here waits for the next frame.
        if (Tired)
            TiredMoment();
    }

    private void Presentation()
    {
        if (TimeWait == 0)
        {
            BeginPresentation("Defeat the demon snake!", MessageHeight);
            Anim.Replay(SnakeAnimation.Rise);
        }

        // NPresentation lets the roar through once; the clock alone would restart it in each frame
        // from 0.5 to 3.
        if (TimeWait >= FirstRoar && NPresentation == 0)
        {
            NPresentation = 1;
            PlaySound(PresentationSound);
            Act(SnakeAnimation.Roar, startShare: 0);
        }

        TimeWait += DeltaTime;
        if (TimeWait < PresentationLength)
            return;

        NPresentation = 2;
        EndPresentation();
    }

    private void TiredMoment()
    {
        if (TimeTired == 0)
        {
            ColliderHead.Active = true;
            RingBase.Speed = 0;
            Act(SnakeAnimation.Tired);
        }

        TimeTired += DeltaTime;
        // The jump to 10 leaves this range, so the head closes only once. It is open for 3
        // seconds, then the roar runs until the clock passes 12.5: about 5.5 seconds in all.
        if (TimeTired is > TiredLength and < SecondHalf)
        {
            TimeTired = SecondHalf;
            ColliderHead.Active = false;
            Act(SnakeAnimation.Roar);
            PlaySound(PresentationSound);
        }

        if (TimeTired <= SecondHalf + RoarLength)
            return;

        LightGroundFires(true);
        RingBase.Speed = 1;
        (TimeTired, Tired, AttackFlame) = (0, false, true);
    }

    private void Die()
    {
        StepDeath(DoorToOpen);
        // The same kind of jump: past 1.5 the clock goes to 10 and the sinking starts once. Past
        // 10.5 the animator stops.
        if (TimeDeath is > AgonyLength and < SecondHalf)
        {
            TimeDeath = SecondHalf;
            Anim.Renderer.Color = Color.White;
            Act(SnakeAnimation.Sink, startShare: 0);
        }

        if (TimeDeath > SecondHalf + CollapseLength)
            Anim.Enabled = false;
    }

    protected override void BeginDying()
    {
        Anim.Renderer.Color = Color.Red;
        Act(SnakeAnimation.Roar, startShare: 0.25f);
        ShowLifeBar(false);
        ColliderHead.Active = true;
        // The head was switched on just above and would bring its stars along, so they are hidden
        // separately.
        Stars.Active = false;
        RingBase.Speed = 0;
        LightGroundFires(false);

        // It lies where it falls, and the way out leads over it.
        Coils.Active = false;
    }

    private void LightGroundFires(bool lit)
    {
        foreach (var fire in FireGrounds)
            fire.CanEmit = lit;
    }
}
