/*
 * Steps the snake's three attacks, each a per-frame method with its own flag and timer. Rain hands
 * over to the beam, the beam ends by setting Tired, and the flames hand back to the rain. Rain and
 * Flame both count in k, so each must leave it at 0 for the other. A timer at 0 marks the first
 * frame of the beam and of the flames, when the pose is struck.
 */
namespace Sunmantle.Game;

// The rain of fire balls, the beam and the aimed bursts of flame.
public sealed partial class EvilSnake
{

    private const int Balls = 15;
    private const float BallInterval = 0.25f;
    private const float BallThrow = 600;
    private const float BallLift = 550;
    private const float ShortestThrow = 0.1f;
    private const float LongestThrow = 1.5f;
    private const float RiseAfterRain = 1.5f;
    private const float PauseAfterRain = 2;

    private const float BeamWarns = 0.5f;
    private const float BeamOpens = 1;
    private const float BeamSwells = 1.16f;
    private const float BeamHurts = 1.4f;
    private const float BeamSpares = 1.8f;
    private const float BeamFades = 2;
    private const float BeamEnds = 2.25f;

    private const int Bursts = 5;
    private const float AimShare = 0.1f;
    private const float BurstBegins = 1;
    private const float BurstEnds = 1.25f;
    private const float PauseEnds = 1.75f;
    private const float FlamesEnd = 1.5f;

    /// <summary>Its mouth while it spits.</summary>
    public required Node ShootPoint;

    public required Template BulletRain;
    public required Node LaserObj;
    public required FlameEmission FlameEmiter;
    public required AudioClip[] CastSpellSounds;
    public required AudioClip LaserSound;

    public bool AttackRain;
    public bool AttackLaser;
    public bool AttackFlame;
    public float TimeRain;
    public float TimeLaser;
    public float TimeFlame;

    /// <summary>In the rain, the number of the next ball; in the flames, the bursts so far.</summary>
    public int k;

    /// <summary>Where <see cref="ShootPoint"/> is on the figure.</summary>
    public static Vector2 Mouth => new(-0.41f, 1.76f);

    private void Rain()
    {
        // Here k at 0 marks the first frame; from 1 it numbers the balls, so the fifteenth leaves
        // it at 16 and recovery begins.
        if (k == 0)
        {
            Act(SnakeAnimation.Sink);
            k = 1;
        }

        TimeRain += DeltaTime;
        if (TimeRain >= BallInterval && k <= Balls)
            SpitBall();
        if (k > Balls)
            RecoverFromRain();
    }

    private void SpitBall()
    {
        ShootPoint.Active = true;
        ShootPoint.FlashMuzzle();
        Act(SnakeAnimation.Rain);
        var ball = Stage.Spawn(BulletRain, ShootPoint);
        // Gives 60 to 900 sideways with a fixed lift, so only the distance varies.
        var strength = BallThrow * Random.Range(ShortestThrow, LongestThrow);
        ball.Get<RigidBody>().Velocity = new Vector2(-strength, BallLift) * DeltaTime;
        PlaySound(Random.Pick(CastSpellSounds));
        TimeRain = 0;
        k++;
    }

    private void RecoverFromRain()
    {
        ShootPoint.Active = false;
        if (TimeRain >= RiseAfterRain)
            Act(SnakeAnimation.Rise);
        if (TimeRain < PauseAfterRain)
            return;

        Anim.Lower(ActionLayer);
        Anim.Play(SnakeAnimation.Idle);
        (k, TimeRain, AttackRain, AttackLaser) = (0, 0, false, true);
    }

    private void Laser()
    {
        if (TimeLaser == 0)
            Act(SnakeAnimation.Laser);

        TimeLaser += DeltaTime;
        if (TimeLaser > BeamWarns)
            ShowBeam(LaserObj.GetInChildren<Animator>());
        if (TimeLaser <= BeamEnds)
            return;

        Node.Get<AudioSource>().Stop();
        // ShowBeam has just switched the beam on in this same frame, so this must come after it.
        LaserObj.Active = false;
        LightGroundFires(false);
        (TimeLaser, AttackLaser, Tired) = (0, false, true);
    }

    private void ShowBeam(Animator beam)
    {
        LaserObj.Active = true;
        // Flickers as a warning from 0.5 to 1 second, then stays lit.
        beam.Renderer.Enabled = TimeLaser > BeamOpens || Effects.IsOffBeat(TimeLaser);
        var power = TimeLaser switch { > BeamFades => 3, > BeamSwells => 2, > BeamOpens => 1, _ => 0 };
        // Compared before the new power is set, so the sound plays once on reaching 2 and once on
        // reaching 3, not every frame.
        if (power >= 2 && power != beam.ValueOf(SnakeBeamAnimation.Power))
            PlaySound(LaserSound);
        beam.Set(SnakeBeamAnimation.Power, power);
        // Hurts for a shorter time than it shows: power 2 lasts from 1.16 to 2 seconds, but the
        // beam strikes only from 1.4 to 1.8.
        LaserObj.Get<Collider>().Enabled = TimeLaser is >= BeamHurts and < BeamSpares;
    }

    private void Flame()
    {
        if (TimeFlame == 0)
            Act(SnakeAnimation.Roar);

        var muzzle = FlameEmiter.StartPoint;
        muzzle.FlashMuzzle();
        TimeFlame += DeltaTime;
        // Turns a tenth of the way each frame, so the aim trails a moving hero; without a hero the
        // angle stays.
        if (Stage.Hero is { } hero)
            muzzle.Angle = Angles.Blend(muzzle.Angle, Angles.Aim(ShootPoint.Position, hero.Node.Position), AimShare);
        if (TimeFlame > BurstBegins && k < Bursts)
            StepBurst();
        if (k < Bursts)
            return;

        Anim.Lower(ActionLayer);
        // StepBurst relights the emitter as it counts the fifth burst, so it must be put out after
        // that call.
        FlameEmiter.Node.Active = FlameEmiter.CanEmit = false;
        if (TimeFlame > FlamesEnd)
            (TimeFlame, k, AttackFlame, AttackRain) = (0, 0, false, true);
    }

    private void StepBurst()
    {
        // Back to 1, not 0, so the wind-up is not repeated: each round burns for 0.25 seconds and
        // pauses for 0.5.
        if (TimeFlame > PauseEnds)
            (TimeFlame, k) = (BurstBegins, k + 1);

        var isBurning = TimeFlame <= BurstEnds;
        if (isBurning && !FlameEmiter.Node.Active)
            PlaySound(Random.Pick(CastSpellSounds));
        FlameEmiter.Node.Active = isBurning;
        FlameEmiter.CanEmit = true;
    }
}
