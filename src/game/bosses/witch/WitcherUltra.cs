/*
 * Drives the owl's movement, her reaction to hits and her death, frame by frame. While she lives,
 * OnFrame turns her eyes, then moves her by a hop or a dash, then handles a running hit, and last
 * hands Behavior to Doing for the spells that OnStep casts. A hit starts a dash at once and, after
 * ReactionLength, a retaliating flame. TimeDamage, TimeCounterAttack and TimeDying are clocks for
 * which 0 means not running. Once Death is set, only Dying runs, until it removes her node.
 */
namespace Sunmantle.Game;

/// <summary>The witch's second form, a giant owl: she hops away from the hero, and answers every hit with a long flame.</summary>
public sealed partial class WitcherUltra : BossController, IDoorKeeper
{
    public const float ReactionLength = 2;

    private const float HopSpeed = 4;
    private const float HopLift = 1.5f;
    private const float HopGravity = 5;
    private const float LandingSpeed = -0.95f;
    private const float LeftmostHop = 86;
    private const float RightmostHop = 106;

    private const float DashSpeed = 15;
    private const float DashLength = 0.35f;
    private const float DashRoom = 8;
    private const float LeftmostDash = 34;
    private const float RightmostDash = 63;

    // She looks straight ahead at a hero within this distance, and up at one above this height.
    private const float GazeWidth = 4;
    private const float GazeHeight = -88;

    private const float NextFlash = 0.0001f;
    private const int DyingFlashes = 20;

    private const int LandingLayer = 1;
    private const int HurtLayer = 2;

    public required RigidBody Body;
    public required AudioClip[] SoundHit;

    public Vector2 InitialPosition;

    /// <summary>False while she dashes.</summary>
    public bool CanWalk = true;

    /// <summary>The upward speed of the running hop.</summary>
    public float WalkTime = HopLift;

    public float TimeCounterAttack;
    public float TimeDying;
    public int KDying;

    public MetalDoor DoorToOpen { get; set; } = null!;

    protected override void OnStart()
    {
        InitialPosition = Node.Position;
        ShowMuzzle(false);
    }

    protected override void OnFrame()
    {
        if (Death)
        {
            Dying();
            return;
        }

        // Without a hero she stops in place and the flame is cut off, but Behavior keeps the spell
        // that was due.
        if (Stage.Hero is not { } hero)
        {
            Body.Velocity = Vector2.Zero;
            Doing = OwlAction.None;
            Emission.CanEmit = false;
            return;
        }

        Watch(hero.Node.Position);
        if (CanWalk)
            Walking(hero.Node.X);
        else
            CounterAttack(hero.Node.X);
        if (TimeDamage > 0)
            TackingDamage(hero.Node.X);
        // This comes after the damage handling, so a flame chosen by Retaliate is taken up in the
        // same frame, and ShowSpell already poses for it.
        Doing = Behavior;
        ShowSpell();
    }

    private void Watch(Vector2 hero)
    {
        var side = hero.X >= Node.X + GazeWidth ? 1 : hero.X < Node.X - GazeWidth ? -1 : 0;
        // Below GazeHeight the eye value is -1, 0 or 1. From that height up it is -2, 3 or 2, so a
        // hero 5 units to the right and high up gives 2, and one straight above gives 3.
        Anim.Set(WitchUltraAnimation.Eye, hero.Y < GazeHeight ? side : side == 0 ? 3 : 2 * side);
    }

    private void Walking(float heroX)
    {
        // WalkTime equals HopLift only in the first frame of a hop, because landing resets it to
        // that very constant. The direction is therefore chosen once and kept. Past either limit
        // she hops back inwards, even towards the hero.
        if (WalkTime == HopLift && Node.X > heroX)
            Body.VelocityX = Node.X > RightmostHop ? -HopSpeed : HopSpeed;
        if (WalkTime == HopLift && Node.X < heroX)
            Body.VelocityX = Node.X < LeftmostHop ? HopSpeed : -HopSpeed;

        WalkTime -= HopGravity * DeltaTime;
        Body.VelocityY = WalkTime;
        // From 1.5 the speed falls to -0.95 after 0.49 seconds, so the landing pose shows for
        // about the last tenth of a second of a hop.
        if (WalkTime < LandingSpeed)
            ShowLanding(true);
        // She lands slightly below her starting height, so the next hop begins there too. Without
        // the test for falling, that hop would end in its first frame.
        if (WalkTime >= 0 || Node.Y >= InitialPosition.Y)
            return;

        ShowLanding(false);
        (Body.VelocityY, WalkTime) = (0, HopLift);
    }

    private void ShowLanding(bool shown)
    {
        Anim.Raise(LandingLayer, shown);
        Anim.Set(WitchUltraAnimation.Walk, shown);
    }

    private void TackingDamage(float heroX)
    {
        if (IsJustHurt)
        {
            CounterAttack(heroX);
            PlayHitSound(SoundHit);
        }

        ShowFlash(TimeDamage += DeltaTime);
        Anim.Raise(HurtLayer);
        if (TimeDamage < ReactionLength)
            return;

        Anim.Lower(HurtLayer);
        TimeDamage = 0;
        Retaliate();
    }

    private void CounterAttack(float heroX)
    {
        // Zero means that no dash is running. The first call starts one, and OnFrame then calls
        // this in each frame while CanWalk is false, until the dash has lasted 0.35 seconds, or
        // about 5 units.
        if (TimeCounterAttack == 0)
            StartDash(heroX);

        TimeCounterAttack += DeltaTime;
        if (TimeCounterAttack > DashLength)
            (TimeCounterAttack, Body.Velocity, CanWalk) = (0, Vector2.Zero, true);
    }

    private void StartDash(float heroX)
    {
        Node.Y = InitialPosition.Y;
        CanWalk = false;
        BreakOffSpell();
        // The lightning clock is moved up to its full interval, so if lightning is the next spell,
        // it strikes in its first step.
        TimeLightning = Math.Max(TimeLightning, LightningInterval);
        if (Node.X < heroX)
            Body.VelocityX = Node.X - DashRoom < LeftmostDash ? DashSpeed : -DashSpeed;
        if (Node.X > heroX)
            Body.VelocityX = Node.X + DashRoom > RightmostDash ? -DashSpeed : DashSpeed;
    }

    private void Dying()
    {
        if (TimeDying == 0)
            BeginDying();
        DoorToOpen.OpedDoor();
        // True at the start of each flash after the first. Only the sideways speed changes, so her
        // fall goes on undisturbed.
        if (TimeDying == NextFlash)
            Body.VelocityX = Random.Range(-1f, 1f);

        ShowFlash(TimeDying += DeltaTime);
        if (TimeDying < 2 * FlashLength)
            return;

        // Restarting just above 0 keeps BeginDying from running again, while KDying counts the
        // rounds up to 20.
        TimeDying = NextFlash;
        if (++KDying < DyingFlashes)
            return;

        Stage.LevelCamera.DefeatBoss = true;
        Node.Remove();
    }

    protected override void BeginDying()
    {
        // Both are cleared, so no spell is left running or waiting.
        Doing = Behavior = OwlAction.None;
        TimeDamage = 0;
        Stage.FindTagged(Tags.Enemy)?.Remove();

        // The fight is won: nothing that she leaves behind can hurt him any more.
        Stage.Hero?.Node.GetInChildren<PlayerBody>().Node.Get<Collider>().Enabled = false;
        Body.Velocity = Vector2.Zero;
        Body.GravityScale = 1;
        Emission.Node.Active = false;
        PlayDeathSound(SoundHit);
        // OnFrame returns early once she is dead, so the spell layer has to be lowered here.
        ShowSpell();
        Act(WitchUltraAnimation.Dying, HurtLayer, startShare: 0);
    }
}
