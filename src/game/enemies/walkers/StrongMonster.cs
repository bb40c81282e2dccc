/*
 * Patrols, and once it has rested for over a second it may notice the hero and pounce. Pounce
 * moves by TimeAttack through crouch, leap and slam, while AttackPhase lets each animation start
 * once and in order. The leap switches the body's collider off, so landing, a low ceiling, the
 * slam and Halt each switch it on again. EndAttack clears the timers and the phase for the next
 * round.
 */
namespace Sunmantle.Game;

/// <summary>It crouches, leaps at the hero and slams the ground where it lands.</summary>
public sealed class StrongMonster : WalkingMonster
{
    private const float RestBetweenAttacks = 1;
    private const float CrouchFrom = 0.01f;
    private const float LeapFrom = 0.5f;
    private const float SolidFrom = 0.6f;
    private const float SlamFrom = 1;
    private const float RecoverFrom = 2;
    private const float RecoveryTime = 1;
    private const int Leaping = 1;
    private const int Slamming = 2;

    private static readonly Vector2 LeapVelocity = new(14, 35);

    /// <summary>The ends of the wall probes. This kind's floor probes really feel for the floor.</summary>
    public Node WallCheck = null!;
    public Node WallCheck2 = null!;

    public bool WallA;
    public bool WallB;
    public float TimeWalk;
    public float TimeAttackLimit;
    public int AttackPhase;
    public Vector2 GroundPosition;

    private bool IsOnGround => GroundA || GroundB;

    private Collider SolidBody => Node.Get<Collider>();

    protected override void OnStep()
    {
        // This counts during attacks too, but EndAttack zeroes it, so the rest is measured from
        // the end of the last attack.
        TimeWalk += DeltaTime;
        Anim.Set(StrongMonsterAnimation.Walk, Walk);
        if (Walk)
            Patrol(PatrolSpeed);
        if (Attack)
            Pounce();
    }

    protected override void Probe()
    {
        (WallA, WallB) = (FeelsWall(WallCheck), FeelsWall(WallCheck2));
        (GroundA, GroundB) = (FeelsFloor(FloorCheck), FeelsFloor(FloorCheck2));
    }

    protected override void TurnAtWalls() => TurnFrom(WallA, WallB);

    protected override void NoticeHero() => PlayerPresence |= TimeWalk > RestBetweenAttacks;

    protected override void StartAttack()
    {
        if (TimeWalk > RestBetweenAttacks)
            (Walk, Attack) = (false, true);
    }

    // Frozen in mid-leap, it would otherwise fall through the floor when it thaws.
    protected override void Halt()
    {
        base.Halt();
        SolidBody.Enabled = true;
    }

    private bool FeelsFloor(Node probe) => Stage.Physics.LineCast(Node.Position, probe.Position, Layers.GroundMask);

    /// <summary>
    /// The floor probe's offset is turned round to point upwards: one at (1, -2) makes the line end
    /// at (-1, 2) from the node.
    /// </summary>
    private bool FeelsCeiling(Node floorProbe) =>
        Stage.Physics.LineCast(Node.Position, Node.Position - floorProbe.LocalPosition, Layers.GroundMask);

    private void Pounce()
    {
        Anim.Raise(AttackLayer);
        if (TimeAttack == 0)
            AttackPhase = 0;
        if (TimeAttack is > CrouchFrom and < LeapFrom)
            Crouch();
        if (TimeAttack is >= LeapFrom and < SlamFrom)
            Leap();
        // If it is still in the air at 1 s, the slam waits for the floor while the clock runs on.
        if (TimeAttack >= SlamFrom && IsOnGround)
            Slam();

        TimeAttack += DeltaTime;
        // The recovery sum is reached only on the ground from 2 s on, so the attack ends just
        // after 3 s at the earliest; landing at 2.5 s makes that about 3.5.
        if (TimeAttack >= RecoverFrom && IsOnGround && (TimeAttackLimit += DeltaTime) > RecoveryTime)
            EndAttack();
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        // Slam arms the strike on each step and does not disarm it, so that has to happen here.
        ArmAttack(false);
        Anim.Lower(AttackLayer);
        TimeAttackLimit = TimeWalk = AttackPhase = 0;
    }

    private void Crouch()
    {
        Body.VelocityX = 0;
        FaceHero();
        GroundPosition = Node.Position;
        EnterPhase(Leaping, "StrongMonsterAttack");
    }

    private void Leap()
    {
        // The height matches the crouch only until the launch has lifted it, which keeps the
        // launch from being repeated in the air.
        if (Node.Y == GroundPosition.Y)
        {
            SolidBody.Enabled = false;
            Body.Velocity = LeapVelocity with { X = LeapVelocity.X * Direction };
        }

        // Passing through a low ceiling, it would end up walled in.
        if ((TimeAttack >= SolidFrom && IsOnGround) || FeelsCeiling(FloorCheck) || FeelsCeiling(FloorCheck2))
            SolidBody.Enabled = true;
    }

    private void Slam()
    {
        SolidBody.Enabled = true;
        ArmAttack(true);
        Body.VelocityX = 0;
        EnterPhase(Slamming, "StrongMonsterAttackB");
    }

    private void EnterPhase(int phase, string state)
    {
        // Only the phase directly after the current one gets through, so calling this on each step
        // does not restart the clip.
        if (AttackPhase != phase - 1)
            return;

        AttackPhase = phase;
        Anim.Replay(state, AttackLayer);
    }
}
