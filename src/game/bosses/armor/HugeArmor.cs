namespace Sunmantle.Game;

/// <summary>A towering suit of armor. It walks, leaps and strikes the ground, and only its eyes can be hurt.</summary>
public sealed partial class HugeArmor : BossController
{
    private const float OpeningWait = 1;
    private const float StandLength = 0.5f;
    private const float WalkSpeed = 4;
    private const float WalkLength = 3;
    private const float DamageLength = 1;
    private const float RemovalDelay = 1;
    private const int DamageLayer = 2;
    private const int DeathLayer = 3;

    public required RigidBody Body;
    public required Collider ColliderAttack;
    public required Node FloorCheck;
    public required AudioClip[] HitSounds;
    public required AudioClip SoundLeap;
    public required AudioClip SoundStrike;
    public MetalDoor DoorToOpen = null!;

    public Move Action;
    public Move LastAction;

    /// <summary>The running action's clock; 0 between actions.</summary>
    public float TimeBehaviour;

    public SlamPhase AirAttackK;

    /// <summary>What the action's clock read when the slam landed.</summary>
    public float TempoGroundAttack;

    public bool PlayerPresence;
    public bool GroundA;
    public float TimeWait;

    /// <summary>What it can be doing.</summary>
    public enum Move { None, Stand, Walk, Slam, Strike }

    /// <summary>How far a slam has come.</summary>
    public enum SlamPhase { Crouching, InTheAir, Landed }

    private bool IsBeginning => TimeBehaviour == 0 && GroundA;

    protected override void OnStart()
    {
        ColliderAttack.Enabled = false;
        FaceHero();
    }

    protected override void OnFrame()
    {
        GroundA = Feels(FloorCheck, Layers.GroundMask);
        if (TimeWait <= OpeningWait)
        {
            Action = LastAction = Move.Stand;
            TimeWait += DeltaTime;
            Idle();
            return;
        }

        if (TimeDamage != 0)
            TackingDamage();
        if (Death)
        {
            StepDeath(DoorToOpen);
            return;
        }

        if (IsBeginning)
            Choose();
        RunAction();
    }

    protected override void OnOverlap(Collider other) => PlayerPresence |= other.IsHero();

    /// <summary>The action that a roll of the dice gives. A roll on a boundary, or the last action again, gives none.</summary>
    public static Move ActionFor(float roll, Move lastAction)
    {
        var drawn = roll switch
        {
            < 0.25f => Move.Walk,
            > 0.25f and < 0.5f => Move.Slam,
            > 0.5f and < 0.75f => Move.Strike,
            _ => Move.None,
        };
        return drawn == lastAction ? Move.None : drawn;
    }

    // A draw that gives nothing is made anew in the next frame.
    private void Choose() => Action = Stage.Hero is null ? Move.None : ActionFor(Random.Value(), LastAction);

    // Not a switch: a walk that ends runs on into its strike.
    private void RunAction()
    {
        if (Action == Move.Stand)
            Idle();
        if (Action == Move.Walk)
            Walk();
        if (Action == Move.Slam)
            AttackA();
        if (Action == Move.Strike)
            AttackB();
        if (Action != Move.None)
            LastAction = Action;
    }

    // Standing, it holds the first pose of its idle.
    private void Idle()
    {
        Anim.Lower(ActionLayer);
        Anim.Replay(ArmorAnimation.Idle);
        Body.VelocityX = 0;
        TimeBehaviour += DeltaTime;
        if (TimeBehaviour > StandLength && GroundA)
            TimeBehaviour = 0;
    }

    private void Walk()
    {
        if (TimeBehaviour == 0)
        {
            Anim.Lower(ActionLayer);
            Anim.Play(ArmorAnimation.Walk);
        }

        FaceHero();
        Body.VelocityX = WalkSpeed * Direction;
        TimeBehaviour += DeltaTime;
        if (TimeBehaviour <= WalkLength && !(PlayerPresence && GroundA))
            return;

        Anim.Play(ArmorAnimation.Idle);
        (TimeBehaviour, Action) = (0, Move.Strike);
        AttackB();
    }

    private void TackingDamage()
    {
        if (IsJustHurt)
        {
            PlayHitSound(HitSounds);
            DropAction();
            Action = Move.None;
            Body.VelocityX = 0;
            Act(ArmorAnimation.Damage, DamageLayer, startShare: 0);
        }

        TimeDamage += DeltaTime;
        if (TimeDamage <= DamageLength)
            return;

        FaceHero();
        Anim.Lower(DamageLayer);
        TimeDamage = 0;
    }

    protected override void BeginDying()
    {
        PlayDeathSound(HitSounds);
        Anim.Renderer.MaterialColor = Color.Red;
        Act(ArmorAnimation.Death, DeathLayer, startShare: 0);
        Action = Move.None;
        Body.VelocityX = 0;
        Node.Get<LootSpawn>().SpecialSpawn();
        Node.Remove(RemovalDelay);
    }
}
