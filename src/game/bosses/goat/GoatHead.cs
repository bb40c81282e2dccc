namespace Sunmantle.Game;

/// <summary>The goat-headed sorcerer. He calls up stone from where he stands, and leaps away when he is hit.</summary>
public sealed partial class GoatHead : BossController
{
    private const int BodyLayer = 2;
    private const float IntroductionLength = 1;
    private const float JustJumped = 0.0001f;
    private const float UntouchableTime = 0.5f;
    private const float ShortestJump = 1;
    private const float FallingSpeed = -0.1f;
    private const float DyingTime = 1;

    private static readonly Vector2 JumpForce = new(1800, 2300);

    public required RigidBody Body;
    public required Node FloorCheck;

    /// <summary>What hurts on touch.</summary>
    public required Collider Hide;

    public required AudioClip[] HitSound;

    /// <summary>The x of the arena's left and right end.</summary>
    public (float Left, float Right) ScenaryLimits;

    /// <summary>The arena's middle, toward which he throws and rolls.</summary>
    public Vector2 Center;

    public MetalDoor MD = null!;

    public bool GroundA;
    public float TimeWait;
    public float TimeChangeP;

    /// <summary>The direction of the arena's middle, the way he sends his stones.</summary>
    private int Inwards => Node.X > Center.X ? Left : Right;

    /// <summary>The way he leaps: toward the midpoint of the arena's two ends.</summary>
    private int Leap => Node.X > (ScenaryLimits.Left + ScenaryLimits.Right) / 2 ? Left : Right;

    protected override void OnFrame()
    {
        GroundA = Feels(FloorCheck, Layers.GroundMask);
        if (TimeWait < IntroductionLength)
        {
            Introduce();
            return;
        }

        if (Death)
            Die();
        else
            Fight();
        if (GroundA)
            Body.Velocity = Vector2.Zero;
    }

    private void Introduce()
    {
        if (TimeWait == 0)
            StartBattleMusic();
        TimeWait += DeltaTime;
        HoldHero(TimeWait < IntroductionLength);
    }

    private void Fight()
    {
        if (TimeDamage != 0)
            TackingDamage();
        if (TimeChangeP != 0)
            StepJump();
        if (TimeDamage == 0 && TimeChangeP == 0 && GroundA && Stage.Hero is { } hero)
            StepAttack(hero.Node);
    }

    private void TackingDamage()
    {
        if (StepHitFlash(HitSound))
            ChangePosition();
        BreakOffAttack();
    }

    private void Dodge()
    {
        ChangePosition();
        BreakOffAttack();
    }

    private void ChangePosition()
    {
        if (!GroundA)
            return;

        TimeChangeP = JustJumped;
        SetTouchable(false);
        Body.AddForce(JumpForce with { X = Leap * JumpForce.X });
        Act(GoatAnimation.Jumping, BodyLayer);
    }

    private void StepJump()
    {
        if (TimeChangeP > UntouchableTime)
            SetTouchable(true);

        TimeChangeP += DeltaTime;
        if (TimeChangeP > ShortestJump && GroundA)
            Land();
        else if (Body.VelocityY < FallingSpeed)
            Act(GoatAnimation.Falling, BodyLayer);
    }

    private void Land()
    {
        Anim.Lower(BodyLayer);
        FaceHero();
        TimeAttack = TimeChangeP = 0;
    }

    // He takes off over the head of whoever has just struck him, who could not possibly get out of the way.
    private void SetTouchable(bool touchable) => Node.Get<Collider>().Enabled = Hide.Enabled = touchable;

    private void Die()
    {
        Node.Get<LootSpawn>().SpecialSpawn();
        StepDeath(MD);
        if (TimeDeath < DyingTime)
            return;

        Stage.LevelCamera.FixedCamera = false;
        Node.Remove();
    }

    protected override void BeginDying()
    {
        PlayDeathSound(HitSound);
        BreakOffAttack();
        Act(GoatAnimation.Death, BodyLayer);
        Anim.Renderer.Color = Color.Red;
        Body.VelocityX = 0;
        AttackID = Dead;

        // Struck down in the middle of a leap, he must still meet the floor.
        Node.Get<Collider>().Enabled = true;
        Hide.Enabled = false;
    }
}
