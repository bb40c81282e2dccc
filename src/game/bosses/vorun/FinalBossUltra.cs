namespace Sunmantle.Game;

/// <summary>What was inside Lord Vorun's armour. It rests, summons blades, pours fire and fires its beam.</summary>
public sealed partial class FinalBossUltra : VorunForm
{
    public const float Gravity = 10;

    private const float RestTime = 2;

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
            Anim.Lower(ActionLayer);
            Anim.Replay(VorunUltraAnimation.Idle);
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
        Anim.Replay(VorunUltraAnimation.Idle);
        GoOn(Move.Circles);
    }

    private void GoOn(Move next)
    {
        Behaviour = next;
        TimeIdle = TimeAttack = TFlameEmiter = BlinkLaser = NSpawn = 0;
        Anim.Lower(ActionLayer);
    }
}
