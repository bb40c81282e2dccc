/*
 * Runs the frame side of the first form: the presentation, the form change on death, the wall
 * check, and the clocks that end a stun or a shout. Until the presentation is over nothing else
 * here runs, and after death only the hit flash and ChangeForm do. The flags set here are carried
 * out by OnStep.
 */
namespace Sunmantle.Game;

/// <summary>The forest's boss, first form: it roars, spits venom, and charges until a wall knocks it senseless.</summary>
public sealed partial class GiantBeetle : MoltingBoss
{
    private const string Challenge = "Defeat the giant beetle!";
    private const float ChallengeHeight = 170;
    private const float RoarStart = 0.5f;
    private const float RoarEnd = 1.5f;
    private const float PresentationLength = 2;
    /// <summary>
    /// A zero clock is stopped, so a clock is started with this small value instead.
    /// </summary>
    private const float JustStarted = 0.001f;
    private const float ShoutLength = 1;
    private const float StunLength = 3;


    private static readonly Vector2 Hop = new(0, 40);

    /// <summary>The tip of the horn.</summary>
    public required Node Nose;

    public required AudioClip SoundRoar;
    public required AudioClip SoundCrash;

    public bool Shout;
    public bool ShootAttack;
    public bool WalkAttack;

    /// <summary>Stunned by a wall.</summary>
    public bool Baque;

    public float PresentationTime;
    /// <summary>
    /// Already running, so the first shout follows the presentation without a wall hit, and venom
    /// follows that.
    /// </summary>
    public float TimeShout = JustStarted;
    public float TimeBaque;

    private bool NoseBaque => Feels(Nose, Layers.GroundMask);

    protected override void OnFrame()
    {
        if (PresentationTime < PresentationLength)
        {
            Present();
            return;
        }

        StepHitFlash();
        if (Death)
        {
            ChangeForm();
            return;
        }

        // Clearing the charge clock gives the next charge a full wind-up. TimeBaque is left alone,
        // so continued contact does not lengthen a running stun.
        if (NoseBaque)
            (TimeWalkAttack, WalkAttack, Baque) = (0, false, true);
        if (Stage.Hero is null)
            return;

        WaitOutStun();
        WaitOutShout();
    }

    private void Present()
    {
        if (PresentationTime == 0)
        {
            BeginPresentation(Challenge, ChallengeHeight);
            FaceHero();
        }

        // Tested first, so that lowering the layer cannot let the branch below raise it and roar
        // again.
        if (PresentationTime > RoarEnd)
        {
            Anim.Lower(ActionLayer);
            EndPresentation();
        }
        else if (PresentationTime > RoarStart && !Anim.IsRaised(ActionLayer))
        {
            Anim.Raise(ActionLayer);
            PlaySound(SoundRoar);
        }

        PresentationTime += DeltaTime;
    }

    private void WaitOutStun()
    {
        // While the clock is zero the second test is skipped, so the stun is not timed until
        // StepStun has started it.
        if (TimeBaque == 0 || (TimeBaque += DeltaTime) < StunLength)
            return;

        Body.Velocity = Hop;
        (Baque, TimeBaque) = (false, 0);
        (Shout, TimeShout) = (true, JustStarted);
        PlaySound(SoundRoar);
        FaceHero();
    }

    private void WaitOutShout()
    {
        if (TimeShout == 0)
            return;

        TimeShout += DeltaTime;
        Shout = TimeShout < ShoutLength;
        if (!Shout)
            (ShootAttack, TimeAttack, TimeShout) = (true, 0, 0);
    }

    private void ChangeForm()
    {
        HitBox.Node.Active = false;
        // If death interrupts an action, this frame only clears the flags, and StepMolt starts on
        // the next one.
        if (!(WalkAttack || ShootAttack || Shout || Baque))
            StepMolt();
        Shout = WalkAttack = ShootAttack = Baque = false;
        Anim.Set(BeetleAnimation.Walk, false);
        Body.Velocity = Vector2.Zero;
    }
}
