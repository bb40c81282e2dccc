/*
 * Carries out the three attacks of the cycle, each called once a frame while Behaviour names it.
 * They share TimeAttack, where 0 means that the move has just begun and its opening pose is due.
 * Each ends through GoOn, which clears the clocks and counters for the next: circles lead to
 * flames, flames to the beam, the beam to rest.
 */
namespace Sunmantle.Game;

// The circles of blades, the fire from above and the beam.
public sealed partial class FinalBossUltra
{
    private const float FloorHeight = -42.24f;
    private const float JustSummoned = 0.00001f;
    private const float SmallCircleTime = 0.75f;
    private const float BigCircleTime = 1.25f;
    private const float AfterCircles = 3;
    private const float RisingLimit = 3;
    private const float KindlingTime = 0.5f;
    private const float HoverUntil = 6;
    private const float BeamFrom = 2;
    private const float BeamUntil = 2.55f;
    private const float LaserLength = 2.62f;
    private const float SlowBlink = 0.1f;
    private const float FastBlink = 0.05f;
    private static readonly Vector2 LeapVelocity = new(20, 40);

    private void HandComandAttack()
    {
        if (TimeAttack == 0)
            Command();

        TimeAttack += DeltaTime;
        // The clock restarts at each summoning: the small circle comes after 0.75 seconds, the big
        // one 1.25 later, and the move ends 3 after that, about 5 seconds in all.
        if (NSpawn == 0 && TimeAttack > SmallCircleTime)
            Summon(BarrerCircle);
        else if (NSpawn == 1 && TimeAttack > BigCircleTime)
            Summon(BigBarrerCircle);
        else if (TimeAttack > AfterCircles)
            GoOn(Move.Flames);
    }

    private void Summon(Template circle)
    {
        NSpawn++;
        // The restart value is just above 0, or the command pose would play again. Count and clock
        // move on even without a hero, so the move still ends.
        TimeAttack = JustSummoned;
        if (Stage.Hero is not { } hero)
            return;

        PlaySound(CastSound);
        Stage.Spawn(circle, new(hero.Node.X, FloorHeight), Node.Angle);
    }

    private void GroundFlame()
    {
        var center = Stage.Get("Center");
        if (TimeAttack == 0)
        {
            FaceHero();
            Act(VorunUltraAnimation.Leap);
            Body.Velocity = LeapVelocity with { X = Node.X > center.X ? -LeapVelocity.X : LeapVelocity.X };
        }

        TimeAttack += DeltaTime;
        // Hover is called only until 3, but the stillness and lack of gravity it sets last until
        // gravity returns after 6.
        if (Node.Y > center.Y && TimeAttack < RisingLimit)
            Hover();
        if (TimeAttack > HoverUntil)
        {
            FlameEmiter.Activated = false;
            Act(VorunUltraAnimation.Falling);
            Body.GravityScale = Gravity;
        }

        // The floor is ignored for the first 3 seconds, because the leap starts on it and the move
        // would end at once.
        if (TimeAttack > RisingLimit && Feels(FloorCheck3))
            GoOn(Move.Laser);
    }

    private void Hover()
    {
        (Body.Velocity, Body.GravityScale) = (Vector2.Zero, 0);
        if (TFlameEmiter == 0)
        {
            TFlameEmiter = TimeAttack;
            Act(VorunUltraAnimation.GroundFlame);
        }

        if (FlameEmiter.Activated || TimeAttack <= TFlameEmiter + KindlingTime)
            return;

        FlameEmiter.Activated = true;
        PlaySound(FlameSound);
    }

    private void LaserAttack()
    {
        var hitBox = Laser.Get<Collider>();
        if (TimeAttack == 0)
        {
            Command();
            Laser.Active = true;
            Beam.Play(VorunLaserAnimation.Small);
        }

        BlinkWarning();
        TimeAttack += DeltaTime;
        var isFiring = TimeAttack is >= BeamFrom and < BeamUntil;
        // The collider's own state remembers the last phase, so animation and sound start only
        // when firing begins or ends.
        if (isFiring != hitBox.Enabled)
        {
            hitBox.Enabled = isFiring;
            Beam.Play(isFiring ? VorunLaserAnimation.Firing : VorunLaserAnimation.Ending);
            if (isFiring)
                PlaySound(LaserSound);
        }

        if (TimeAttack < LaserLength)
            return;

        Laser.Active = false;
        GoOn(Move.Rest);
    }

    // It blinks faster in its last second.
    private void BlinkWarning()
    {
        var blink = TimeAttack < BeamFrom / 2 ? SlowBlink : FastBlink;
        // The count runs from -blink to blink and the beam shows above 0, so it is hidden and
        // shown for equal times: 0.1 seconds each, later 0.05.
        if ((BlinkLaser += DeltaTime) > blink)
            BlinkLaser = -blink;
        // TimeAttack is advanced only after this call, so the sum is the time that the firing test
        // will see. The beam is thus visible from its first firing frame.
        Beam.Renderer.Enabled = BlinkLaser > 0 || TimeAttack + DeltaTime >= BeamFrom;
    }

    private void Command()
    {
        FaceHero();
        Body.VelocityX = 0;
        Act(VorunUltraAnimation.Command, ActionLayer, startShare: 0);
    }
}
