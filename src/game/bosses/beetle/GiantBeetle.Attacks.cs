/*
 * Carries out, one physics step at a time, what the flags WalkAttack, Baque, Shout and ShootAttack
 * ask for. OnFrame raises the stun, shout and venom flags; StepVenom itself starts the charge. The
 * round runs shout, venom, charge, wall, stun and back to shout. OnStep tests the flags in a fixed
 * order, so a charge can cancel venom before StepVenom is reached.
 */
namespace Sunmantle.Game;

// What it does in each physics step.
public sealed partial class GiantBeetle
{
    private const float AimStart = 0.5f;
    private const float AimEnd = 1;
    private const float WindUpLength = 2;
    private const float ChargeSpeed = 20;
    private const int Balls = 4;
    private const float BallInterval = 1.2f;
    private const float RestAfterBalls = 1.5f;

    // Tells the wind-up of a charge from a roar.

    public required Node ShootPoint;
    public required Template VenomBall;
    public required AudioClip SoundSpit;
    public required AudioClip SoundCharge;
    public float TimeAttack;
    public float TimeWalkAttack;
    public int NShoot;

    protected override void OnStep()
    {
        Anim.Set(BeetleAnimation.Scraping, WalkAttack);
        if (WalkAttack)
            StepCharge();
        if (Baque)
            StepStun();
        if (Shout)
            StepShout();
        if (ShootAttack)
            StepVenom();
    }

    private void StepCharge()
    {
        if (TimeWalkAttack == 0)
            PlaySound(SoundCharge);
        // True on the first step and again from 0.5 to 1 second. The last turn is at 1 second and
        // the charge starts at 2, so its direction is fixed a second ahead.
        if (TimeWalkAttack is 0 or (>= AimStart and <= AimEnd))
        {
            Anim.Raise(ActionLayer, TimeWalkAttack != 0);
            FaceHero();
        }

        ShootAttack = false;
        TimeWalkAttack += DeltaTime;
        if (TimeWalkAttack < WindUpLength)
            return;

        Body.VelocityX = ChargeSpeed * Direction;
        Anim.Lower(ActionLayer);
        Anim.Lower(StunLayer);
        Anim.Set(BeetleAnimation.Walk, true);
    }

    private void StepStun()
    {
        Anim.Raise(StunLayer);
        // Zero marks the first step of a stun. Setting JustStarted below keeps the crash from
        // repeating and starts the clock that WaitOutStun advances.
        if (TimeBaque != 0)
            return;

        ShakeCamera();
        PlaySound(SoundCrash);
        TimeBaque = JustStarted;
        Body.Velocity = Hop;
    }

    private void StepShout()
    {
        FaceHero();
        Body.VelocityX = 0;
        Anim.Lower(StunLayer);
        Anim.Raise(ActionLayer);
    }

    private void StepVenom()
    {
        TimeAttack += DeltaTime;
        Anim.Raise(ActionLayer);
        Anim.Set(BeetleAnimation.Walk, false);
        Anim.Set(BeetleAnimation.Attack, true);
        // Spit zeroes the clock, so balls leave at about 1.2, 2.4, 3.6 and 4.8 seconds, and the
        // charge follows 1.5 seconds after the last.
        if (NShoot < Balls && TimeAttack >= BallInterval)
        {
            Spit();
        }
        else if (NShoot >= Balls && TimeAttack >= RestAfterBalls)
        {
            Anim.Lower(ActionLayer);
            Anim.Set(BeetleAnimation.Attack, false);
            (WalkAttack, ShootAttack, NShoot) = (true, false, 0);
        }
    }

    private void Spit()
    {
        FaceHero();
        NShoot++;
        TimeAttack = 0;
        Fire(VenomBall, ShootPoint);
        PlaySound(SoundSpit);
        Act(NShoot < Balls ? "SpitAgain" : "Spent", ActionLayer, startShare: 0);
    }
}
