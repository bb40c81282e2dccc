/*
 * Runs the goat head's three attacks as timed steps, one StepAttack call per frame while he is
 * grounded, unhurt and not leaping. A TimeAttack of 0 makes StepAttack draw an attack, and the
 * chosen method then adds DeltaTime until FinishAttack sets it back to 0. The attacks share
 * NProjectile, the flags and the column references, so FinishAttack clears them before another
 * begins. A hit or a dodge goes through BreakOffAttack, which also destroys the stones he still
 * refers to.
 */
namespace Sunmantle.Game;

// The thrown rock, the spike columns that close in on the hero, and the rolling columns.
public sealed partial class GoatHead
{
    public const int RollingColumns = 0;
    public const int SpikeColumns = 1;
    public const int RockThrow = 2;

    /// <summary>How far his node is above the floor, out of which the columns rise.</summary>
    public const float Height = 2;

    /// <summary>The dice have not yet found him an attack.</summary>
    public const int Undecided = -2;

    private const int Interrupted = -1;
    private const int Dead = -10;
    private const float TooClose = 7;
    private const float ArmsLength = 2;

    private const float DodgeOdds = 0.5f;
    private const float RockAppears = 0.5f;
    /// <summary>
    /// Counted from RockAppears, so the rock leaves his hands once TimeAttack passes 0.5 + 0.75 =
    /// 1.25 seconds.
    /// </summary>
    private const float RockHeld = 0.75f;
    /// <summary>
    /// Above zero because StepAttack would take 0 for the start of a new attack and draw again
    /// before the pause is over.
    /// </summary>
    private const float JustThrown = 0.0001f;
    private const float PauseAfterThrow = 0.5f;
    private const float RockSpeed = 40;
    private const float RockLife = 2;

    private const float SpikeDistance = 12;
    private const float SpikesStart = 0.5f;
    private const float SpikesEnd = 1.5f;
    private const float SpikeClosingSpeed = 15;

    private const int ColumnsInARow = 4;
    private const float ColumnStarts = 1;
    private const float ColumnInterval = 1.6f;
    private const float ColumnSpeed = 20;

    public required Template[] OriginalColuns;

    /// <summary>The first is the tall one: it never comes alone, nor from both sides.</summary>
    public required Template[] OriginalSpikeColuns;

    public required Template[] OriginalRockProjectiles;

    public int AttackID;
    public int LastAttackID;
    public float TimeAttack;

    /// <summary>The left spike column, or the rolling column that he holds.</summary>
    public Colun? Coluns;

    /// <summary>The right spike column.</summary>
    public Colun? ColunsB;

    public Node? Projectile;
    public int NProjectile;
    public bool SpawnedProjectile;
    public bool SpikesInMovement;
    public bool ColunReady;

    private void StepAttack(Node hero)
    {
        if (TimeAttack == 0)
            DrawAttack();
        if (AttackID == RockThrow)
            AttackProjectile(hero);
        else if (AttackID == SpikeColumns)
            AttackSpikeColuns(hero);
        else if (AttackID == RollingColumns)
            AttackColun(hero);
    }

    /// <summary>The attack that a roll of the dice gives. A roll on a boundary, or the last attack again, gives none.</summary>
    public static int AttackFor(float roll, int lastAttack)
    {
        var drawn = roll switch
        {
            > 0.66f => RockThrow,
            > 0.33f and < 0.66f => SpikeColumns,
            < 0.33f => RollingColumns,
            _ => Undecided,
        };
        return drawn == lastAttack ? Undecided : drawn;
    }

    /// <summary>
    /// An undecided draw runs no attack and leaves TimeAttack at 0, so the dice are rolled again
    /// next frame. LastAttackID is kept through it; otherwise the same attack could come twice
    /// running.
    /// </summary>
    private void DrawAttack()
    {
        AttackID = AttackFor(Random.Value(), LastAttackID);
        if (AttackID != Undecided)
            LastAttackID = AttackID;
    }

    private void BreakOffAttack()
    {
        // FinishAttack drops the column references, so the columns must be destroyed first. It
        // does not clear Projectile, so a rock already in flight is removed too if it still
        // exists.
        Coluns.IfPresent()?.DestroyIt();
        ColunsB.IfPresent()?.DestroyIt();
        Projectile.IfPresent()?.Remove();
        FinishAttack();
        AttackID = Interrupted;
    }

    // His arms stay raised in the pose of the spell that he last cast, until the next one or a throw lowers them.
    private void FinishAttack()
    {
        Coluns = ColunsB = null;
        TimeAttack = NProjectile = 0;
        SpawnedProjectile = SpikesInMovement = ColunReady = false;
    }

    private void AttackProjectile(Node hero)
    {
        // He may dodge only in the first frame; once the throw has begun he stays, however near
        // the hero comes.
        if (TimeAttack == 0 && Node.DistanceTo(hero) < TooClose && Random.Value() < DodgeOdds)
        {
            Dodge();
            return;
        }

        TimeAttack += DeltaTime;
        if (NProjectile == 0 && TimeAttack > RockAppears)
            HoldRock();
        else if (NProjectile > 0 && TimeAttack > PauseAfterThrow)
            EndThrow();
    }

    private void EndThrow()
    {
        Anim.Lower(ActionLayer);
        FinishAttack();
    }

    private void HoldRock()
    {
        if (!SpawnedProjectile)
        {
            SpawnedProjectile = true;
            var hands = new Vector2(Node.X + Inwards * ArmsLength, Node.Y);
            Projectile = Stage.Spawn(Random.Pick(OriginalRockProjectiles), hands, Node.Angle);
            Projectile.LocalScale = new(Inwards, 1);
            Projectile.Get<AcidBall>().NotSetVelocity = true;
            Act(GoatAnimation.Attack, startShare: 0);
        }

        if (TimeAttack <= RockAppears + RockHeld)
            return;

        (SpawnedProjectile, TimeAttack, NProjectile) = (false, JustThrown, 1);
        if (!Projectile.Exists())
            return;

        Projectile.Get<RigidBody>().Velocity = new(Inwards * RockSpeed, 0);
        Projectile.Remove(RockLife);
    }

    private void AttackSpikeColuns(Node hero)
    {
        if (TimeAttack == 0)
            RaiseSpikes(hero.X);

        TimeAttack += DeltaTime;
        if (TimeAttack > SpikesStart && !SpikesInMovement)
        {
            SpikesInMovement = true;
            // Two columns take 7.5 each and close their gap of 24 in 1.6 seconds; a lone one moves
            // at 15. This is checked here, not when they rise, since a column may have burst
            // meanwhile.
            var speed = Coluns.Exists() && ColunsB.Exists() ? SpikeClosingSpeed / 2 : SpikeClosingSpeed;
            Coluns.IfPresent()?.SetVelocity(speed);
            ColunsB.IfPresent()?.SetVelocity(-speed);
        }

        if (TimeAttack > SpikesEnd)
            FinishAttack();
    }

    private void RaiseSpikes(float heroX)
    {
        Act(GoatAnimation.RaiseRocks, startShare: 0);
        var (left, right) = (heroX - SpikeDistance, heroX + SpikeDistance);
        // With limits of -20 and 20 and the hero at 10, the right spot at 22 does not fit, so a
        // single low column rises at -2.
        var (fitsLeft, fitsRight) = (left > ScenaryLimits.Left, right < ScenaryLimits.Right);
        var mayBeTall = fitsLeft && fitsRight;
        if (fitsLeft)
            Coluns = Raise(DrawSpikes(ref mayBeTall), left, 1);
        if (fitsRight)
            ColunsB = Raise(DrawSpikes(ref mayBeTall), right, -1);
    }

    private Template DrawSpikes(ref bool mayBeTall)
    {
        // Index 0 is the tall column. Drawing it clears the flag for the caller's second draw,
        // which then starts at 1, so there must be at least two templates.
        var kind = Random.Range(mayBeTall ? 0 : 1, OriginalSpikeColuns.Length);
        mayBeTall &= kind != 0;
        return OriginalSpikeColuns[kind];
    }

    private void AttackColun(Node hero)
    {
        // Unlike in the rock throw, nearness is tested every frame and sets off the leap without a
        // roll.
        if (Node.DistanceTo(hero) < TooClose)
        {
            Dodge();
            return;
        }

        if (TimeAttack == 0)
        {
            Act(GoatAnimation.RaiseRocks, startShare: 0);
            Coluns = Raise(Random.Pick(OriginalColuns), Node.X + Inwards * ArmsLength, -Inwards);
        }

        TimeAttack += DeltaTime;
        if (TimeAttack >= ColumnStarts && !ColunReady)
        {
            ColunReady = true;
            Coluns.IfPresent()?.SetVelocity(Inwards * ColumnSpeed);
            Anim.Lower(ActionLayer);
            // The fourth column ends the row as soon as it is sent, and the zeroed TimeAttack
            // keeps the code below from raising a fifth.
            if (NProjectile == ColumnsInARow - 1)
                FinishAttack();
        }

        if (TimeAttack < ColumnInterval)
            return;

        (NProjectile, TimeAttack, ColunReady) = (NProjectile + 1, 0, false);
        // Called again at once to raise the next column and move TimeAttack off 0; left for the
        // next frame, StepAttack would draw a new attack and cut the row short.
        AttackColun(hero);
    }

    private Colun Raise(Template template, float x, int mirror)
    {
        var column = Stage.Spawn(template, new(x, Node.Y - Height), Node.Angle).Get<Colun>();
        column.Node.LocalScale = new(mirror, 1);
        // The column bursts outside its limits, so they must be set before its first frame; the
        // default is 0 to 0.
        column.Limits = ScenaryLimits;
        return column;
    }
}
