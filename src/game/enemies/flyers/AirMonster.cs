/*
 * Picks a state in OnFrame and moves the body in OnStep, with Flight and Attack as the link
 * between them. It first rises until its GroundChecker is clear of the ground, and takes that
 * height as its own. Then it drifts between walls until it is rested and has noticed the hero,
 * swoops once, and drifts again.
 */
namespace Sunmantle.Game;

/// <summary>It drifts above the ground, then rears up and swoops at the hero in a wide V.</summary>
public sealed class AirMonster : PatrollingMonster
{
    private const float DriftSpeed = 50 * Clock.Step;
    private const float SagAllowed = 0.5f;
    private const float RiseStep = 2;
    private const float FlightBetweenSwoops = 1.5f;
    private const float WindUp = 0.5f;
    private const float RearingSpeed = 2;

    private static readonly Vector2 DiveSpeed = new(5, 8);

    public GroundChecker GC = null!;
    public bool Flight;
    public float TimeFlight;

    /// <summary>Runs from -1 to 1 over a dive.</summary>
    public float YMultiplier;

    public bool IdealAltitude;
    public Vector2 StartPosition;

    private bool IsRested => TimeFlight > FlightBetweenSwoops;

    protected override void OnFrame()
    {
        StepFreeze();
        Probe();
        StepDeath();
        if (!IdealAltitude)
            Rise();
        if (!CanAct || Stoped)
            return;

        if (!PlayerPresence)
            Flight |= !Attack;
        else if (IsRested && !GC.InGround)
            (Attack, Flight) = (true, false);
    }

    protected override void OnStep()
    {
        if (Flight && IdealAltitude)
            Drift();
        if (Attack)
            Swoop();
    }

    /// <summary>
    /// The hero goes unnoticed until it has drifted for more than 1.5 seconds. Dive sets TimeFlight
    /// back to 0, which keeps swoops apart.
    /// </summary>
    protected override void NoticeHero() => PlayerPresence |= IsRested;

    protected override void Halt() => Attack = Flight = false;

    protected override void OnThaw() => (TimeAttack, Flight) = (0, true);

    private void Rise()
    {
        if (GC.InGround)
            Node.Y += RiseStep;
        else
            (IdealAltitude, StartPosition) = (true, Node.LocalPosition);
    }

    private void Drift()
    {
        Anim.Lower(AttackLayer);
        TimeFlight += DeltaTime;
        TurnAtWalls();
        Body.VelocityX = DriftSpeed * Direction;
        // Once it has sunk more than 0.5 below its starting height, it is pushed up again.
        if (Node.LocalPosition.Y < StartPosition.Y - SagAllowed)
            Body.VelocityY = DriftSpeed;
    }

    private void Swoop()
    {
        // Time 0 marks the first step of a swoop. It faces the hero only here, so the dive keeps
        // its direction even if he slips past.
        if (TimeAttack == 0)
        {
            YMultiplier = -1;
            FaceHero();
            PlayAttackSound();
        }

        TimeAttack += DeltaTime;
        Anim.Raise(AttackLayer);
        Anim.Set(AirMonsterAnimation.Attack, TimeAttack >= WindUp);
        if (TimeAttack < WindUp)
            Body.Velocity = new(0, RearingSpeed);
        else
            Dive();
    }

    private void Dive()
    {
        Body.Velocity = DiveSpeed * new Vector2(Direction, YMultiplier);
        // The multiplier takes about two seconds to go from -1 to 1, so the vertical speed goes
        // from -8 through 0 to 8. At 5 sideways, that is some 10 units across and 4 down and up
        // again.
        YMultiplier += DeltaTime;
        if (YMultiplier < 1)
            return;

        Body.VelocityY = TimeFlight = TimeAttack = 0;
        (Attack, PlayerPresence, Flight) = (false, false, true);
    }
}
