/*
 * Plays the second form's round of tail sweep, punch, shots and pause, with OnStep running the
 * action that Doing names. An action that ends resets its own clock and calls GoOnTo; OnFrame then
 * copies Behaviour into Doing, which starts the next. In the sweep, punch and shots a clock at
 * zero means the first step, so a clock left unreset would skip that action's opening. OnCollide
 * reports the landing that StepPunch waits for.
 */
namespace Sunmantle.Game;

// Its four actions, one physics step at a time.
public sealed partial class GiantBeetleUltra
{
    private const float PauseLength = 1;

    /// <summary>
    /// This speed, the leap speeds and the dive gain are all multiples of Clock.Step, so changing
    /// that constant changes every one of them.
    /// </summary>
    private const float DashSpeed = 500 * Clock.Step;
    private const float SweepStart = 0.5f;
    private const float SweepEnd = 1;
    private const float TailLength = 1.5f;

    private const float LeapForward = 1000 * Clock.Step;
    private const float LeapUpward = 2500 * Clock.Step;
    private const float DiveGain = 250 * Clock.Step;
    private const float PunchRecovery = 1;

    // The arena's floor lies below this height; nothing above it ends a punch.
    private const float HighestLanding = -40;

    private const int Bullets = 3;
    private const float FirstShot = 1;
    /// <summary>
    /// The clock goes back to this after each shot, not to zero, so shots come at about 1, 1.15 and
    /// 1.3 seconds. The action ends once the clock passes 1.5, about 0.65 seconds after the last.
    /// </summary>
    private const float Reloaded = 0.85f;
    private const float ShotsLength = 1.5f;

    /// <summary>
    /// Values of the animator's PunchAttack parameter; 0 means no punch.
    /// </summary>
    private const int Diving = 1;
    private const int Landed = 2;

    public required Collider ColliderTailAttack;
    public required Node ShootPoint;
    public required Template BeetleBullet;
    public required AudioClip SoundSweep;
    public required AudioClip SoundCrash;
    public required AudioClip SoundShot;

    public float TimeIdle;
    public float TimeTailAttack;
    public float TimePunchAttack;
    public float TimeShootAttack;
    public bool PunchGround;
    public int NShoot;

    protected override void OnStep()
    {
        switch (Doing)
        {
            case BeetleAction.Idle:
                StepPause();
                break;
            case BeetleAction.TailAttack:
                StepTail();
                break;
            case BeetleAction.PunchAttack:
                StepPunch();
                break;
            case BeetleAction.ShootAttack:
                StepShots();
                break;
        }
    }

    protected override void OnCollide(Collider other)
    {
        // Runs in any action, so merely standing on the floor can set the flag. StepPunch clears
        // it at take-off for that reason.
        if (other.Tag == Tags.Ground && Legs.VelocityY == 0 && Node.Y < HighestLanding)
            PunchGround = true;
    }

    /// <summary>
    /// Doing stays None until the next frame, so physics steps that fall in between do nothing.
    /// </summary>
    private void GoOnTo(BeetleAction next) => (Behaviour, Doing) = (next, BeetleAction.None);

    private void StepPause()
    {
        Legs.VelocityX = 0;
        TimeIdle += DeltaTime;
        if (TimeIdle <= PauseLength)
            return;

        TimeIdle = 0;
        GoOnTo(BeetleAction.TailAttack);
    }

    private void StepTail()
    {
        Anim.Raise(TailLayer);
        // Tested before the clock advances: false on the first step, true from the second. It
        // stays true after the sweep, and the next sweep's first step clears it.
        Anim.Set(BeetleUltraAnimation.TailAttack, TimeTailAttack != 0);
        if (TimeTailAttack == 0)
        {
            FaceHero();
            PlaySound(SoundSweep);
        }

        TimeTailAttack += DeltaTime;
        // The beetle dashes for the first half second, and the tail can touch only between 0.5 and
        // 1. No speed is written in that stretch; after 1 second the beetle is held still until
        // 1.5.
        ColliderTailAttack.Enabled = TimeTailAttack is > SweepStart and < SweepEnd;
        if (TimeTailAttack < SweepStart)
            Legs.VelocityX = DashSpeed * Direction;
        if (TimeTailAttack > SweepEnd)
            Legs.VelocityX = 0;
        if (TimeTailAttack <= TailLength)
            return;

        Anim.Lower(TailLayer);
        TimeTailAttack = 0;
        GoOnTo(BeetleAction.PunchAttack);
    }

    private void StepPunch()
    {
        Anim.Raise(PunchLayer);
        if (TimePunchAttack == 0)
        {
            FaceHero();
            // Moves the clock off zero so that the leap happens once. It then stands still in the
            // air, and only StepLanding advances it.
            TimePunchAttack += DeltaTime;
            Legs.Velocity = new(LeapForward * Direction, LeapUpward);
            PunchGround = false;
        }

        if (Legs.VelocityY < 0)
        {
            Anim.Set(BeetleUltraAnimation.PunchAttack, Diving);
            // Past the top of the leap it drops straight down, gaining DiveGain on each step.
            Legs.Velocity = new(0, Legs.VelocityY - DiveGain);
        }

        if (PunchGround)
            StepLanding();
    }

    private void StepLanding()
    {
        // Has to be read before Landed is set below, or the crash would never sound. The shake, in
        // contrast, repeats on each step of the recovery.
        if (Anim.ValueOf(BeetleUltraAnimation.PunchAttack) != Landed)
            PlaySound(SoundCrash);
        ShakeCamera();
        Legs.Velocity = Vector2.Zero;
        Anim.Set(BeetleUltraAnimation.PunchAttack, Landed);
        TimePunchAttack += DeltaTime;
        if (TimePunchAttack <= PunchRecovery)
            return;

        (PunchGround, TimePunchAttack) = (false, 0);
        Anim.Set(BeetleUltraAnimation.PunchAttack, 0);
        Anim.Lower(PunchLayer);
        GoOnTo(BeetleAction.ShootAttack);
    }

    private void StepShots()
    {
        Anim.Raise(TopLayer);
        if (TimeShootAttack == 0)
        {
            Anim.Set(BeetleUltraAnimation.ShootAttack, true);
            FaceHero();
            Legs.VelocityX = 0;
        }

        TimeShootAttack += DeltaTime;
        if (NShoot < Bullets && TimeShootAttack >= FirstShot)
        {
            Shoot();
        }
        else if (NShoot >= Bullets && TimeShootAttack > ShotsLength)
        {
            (TimeShootAttack, NShoot) = (0, 0);
            Anim.Set(BeetleUltraAnimation.ShootAttack, false);
            Anim.Lower(TopLayer);
            GoOnTo(BeetleAction.Idle);
        }
    }

    private void Shoot()
    {
        NShoot++;
        TimeShootAttack = Reloaded;
        PlaySound(SoundShot);

        var bullet = Fire(BeetleBullet, ShootPoint).Get<BeetleBullet>();
        // BeetleBullet.OnStart picks its velocity by Linear, so this must be set before that runs.
        // Without gravity the shot stays level.
        bullet.Linear = true;
        bullet.Body.GravityScale = 0;
    }
}
