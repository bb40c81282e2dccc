namespace Sunmantle.Game;

/// <summary>What was inside Lord Vorun's armour. It rests, summons blades, pours fire and fires its beam.</summary>
public sealed class FinalBossUltra : VorunForm
{
    public const float Gravity = 10;

    private const float FloorHeight = -42.24f;
    private const float RestTime = 2;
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

    /// <summary>What hurts on touch.</summary>
    public required Node Hide;

    public required Node FloorCheck3;
    public required Template BarrerCircle;
    public required Template BigBarrerCircle;
    public required FlameEmiterFBoss FlameEmiter;
    public required Node Laser;
    public required AudioClip CastSound;
    public required AudioClip FlameSound;
    public required AudioClip LaserSound;

    public Move Behaviour;
    public float TimeIdle;
    public int NSpawn;

    /// <summary>When in the move it began to hover; 0 before that.</summary>
    public float TFlameEmiter;

    public float BlinkLaser;

    /// <summary>The moves of its cycle.</summary>
    public enum Move
    {
        Dead = -10,
        Rest = 0,
        Circles,
        Flames,
        Laser,
    }

    private Animator Beam => Laser.Child(0).Get<Animator>();

    protected override void OnStart()
    {
        Laser.Active = false;

        // It may take shape around the held hero, so it is harmless to the touch until its first rest is over.
        Hide.Tag = Node.Untagged;
    }

    protected override void OnFrame()
    {
        if (Death)
        {
            Body.Velocity = Vector2.Zero;
            HoldHero(true);
            StepDeath();
            return;
        }

        TackingDamage();
        if (Behaviour == Move.Rest)
            Idle();
        if (Behaviour == Move.Circles)
            HandComandAttack();
        if (Behaviour == Move.Flames)
            GroundFlame();
        if (Behaviour == Move.Laser)
            LaserAttack();
    }

    protected override void BeginDying()
    {
        base.BeginDying();
        GoOn(Move.Dead);
        FlameEmiter.Activated = Laser.Active = false;
        BeginFormChange(TransformationEffect);
    }

    private void Idle()
    {
        FaceHero();
        Body.Velocity = Vector2.Zero;
        if ((TimeIdle += DeltaTime) <= RestTime)
            return;

        Hide.Tag = Tags.EnemyAttack;
        GoOn(Move.Circles);
    }

    private void HandComandAttack()
    {
        if (TimeAttack == 0)
            Command();

        TimeAttack += DeltaTime;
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
            Act("JumpToGFlame");
            Body.Velocity = LeapVelocity with { X = Node.X > center.X ? -LeapVelocity.X : LeapVelocity.X };
        }

        TimeAttack += DeltaTime;
        if (Node.Y > center.Y && TimeAttack < RisingLimit)
            Hover();
        if (TimeAttack > HoverUntil)
        {
            FlameEmiter.Activated = false;
            Act("Falling");
            Body.GravityScale = Gravity;
        }

        if (TimeAttack > RisingLimit && Feels(FloorCheck3))
            GoOn(Move.Laser);
    }

    private void Hover()
    {
        (Body.Velocity, Body.GravityScale) = (Vector2.Zero, 0);
        if (TFlameEmiter == 0)
        {
            TFlameEmiter = TimeAttack;
            Act("GroundFlame");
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
            Beam.Play("SmallLaser");
        }

        BlinkWarning();
        TimeAttack += DeltaTime;
        var isFiring = TimeAttack is >= BeamFrom and < BeamUntil;
        if (isFiring != hitBox.Enabled)
        {
            hitBox.Enabled = isFiring;
            Beam.Play(isFiring ? "Laser" : "EndLaser");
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
        if ((BlinkLaser += DeltaTime) > blink)
            BlinkLaser = -blink;
        Beam.Renderer.Enabled = BlinkLaser > 0 || TimeAttack + DeltaTime >= BeamFrom;
    }

    private void Command()
    {
        FaceHero();
        Body.VelocityX = 0;
        Act("HandComand", ActionLayer, 0);
    }

    private void GoOn(Move next)
    {
        Behaviour = next;
        TimeIdle = TimeAttack = TFlameEmiter = BlinkLaser = NSpawn = 0;
        Anim.SetLayerWeight(ActionLayer, 0);
    }
}
