/*
 * Cycles the golem through bullets, kicks, beam and rest. While CanAttack is set, AttackNum picks
 * the step method for the frame, and each phase hands on by setting AttackNum itself; the beam
 * clears CanAttack and sets IsTired, and Tired reverses that. The attack phases share TimeAttack
 * and k, so each one starts from what the last left in them. Death stops both attacks and rest,
 * while the hit flash is still stepped.
 */
namespace Sunmantle.Game;

/// <summary>The golem never leaves its place. It fires six bullets, lobs three boulders, shoots a beam, and rests.</summary>
public sealed class EvilGolen : BossController
{
    public const int Bullets = 0;
    public const int Kicks = 1;
    public const int Laser = 2;

    private const int BulletCount = 6;
    private const float BulletInterval = 1;
    private const float NextPair = 0.001f;
    private const float FirstKick = 1;
    private const float KickRestart = 0.5f;
    private const float KickLift = 600;
    private const float KickSpread = 0.05f;
    private const float BeamOpens = 1;
    private const float BeamFires = 1.32f;
    private const float BeamEnds = 2;
    private const float RestLength = 3;
    private const float DyingTime = 2;

    private static readonly float[] KickStrengths = [600, 400, 200];

    /// <summary>
    /// Set when a wait runs out and acted on in the next frame; it is true only while k is a valid
    /// index into KickStrengths.
    /// </summary>
    private bool kickIsDue;

    /// <summary>The low fist.</summary>
    public required Node ShooterA;

    /// <summary>The high fist.</summary>
    public required Node ShooterB;

    public required Node ShooterHead;
    public required Template Bullet;
    public required Template KickingBullet;
    public required Node LaserA;
    public MetalDoor MetalDoorToOpen = null!;

    public int AttackNum;
    public float TimeAttack;
    public bool CanAttack;
    public bool IsTired;
    public float TimeTired;

    /// <summary>Shots fired in this phase.</summary>
    public int k;

    protected override void OnStart()
    {
        CanAttack = true;
        ShowLifeBar(true);
    }

    protected override void OnFrame()
    {
        if (Death)
            StepDeath(MetalDoorToOpen);
        if (!Death && CanAttack)
            Attack();
        if (!Death && IsTired)
            Tired();
        StepHitFlash();
    }

    protected override void BeginDying()
    {
        Act(GolemAnimation.Death);
        ShowLifeBar(false);
        Node.Remove(DyingTime);
    }

    private void Attack()
    {
        Anim.Set(GolemAnimation.Resting, false);
        // Separate ifs, tested in phase order, let a finished phase start the next one in the same
        // frame.
        if (AttackNum == Bullets)
            StepBullets();
        if (AttackNum == Kicks)
            StepKicks();
        if (AttackNum == Laser)
            StepLaser();
    }

    private void StepBullets()
    {
        // Even shots go low at 1 second, odd ones high at 2, and the clock is reset only after the
        // high one, so six bullets take about six seconds.
        var isLowTurn = k % 2 == 0;
        Act(isLowTurn ? "AimLow" : "AimHigh");
        TimeAttack += DeltaTime;
        if (isLowTurn && TimeAttack > BulletInterval)
        {
            Shoot(ShooterA);
        }
        else if (TimeAttack > 2 * BulletInterval)
        {
            Shoot(ShooterB);
            TimeAttack = NextPair;
        }

        if (k >= BulletCount)
            (TimeAttack, k, AttackNum) = (0, 0, Kicks);
    }

    private void Shoot(Node muzzle)
    {
        Fire(Bullet, muzzle);
        k++;
    }

    private void StepKicks()
    {
        Act(GolemAnimation.Lob);
        if (kickIsDue)
            Kick();

        TimeAttack += DeltaTime;
        if (TimeAttack <= FirstKick)
            return;

        // Boulders leave just after 1, 1.5 and 2 seconds. The fourth pass finds k at 3 and goes on
        // to the beam with TimeAttack at 0.5, not 0.
        TimeAttack = KickRestart;
        kickIsDue = k < KickStrengths.Length;
        if (!kickIsDue)
            (k, AttackNum) = (0, Laser);
    }

    private void Kick()
    {
        kickIsDue = false;
        // The spread turns 600 into 570 to 630. The lift stays the same, so weaker kicks fall
        // nearer.
        var strength = KickStrengths[k++] * Random.Range(1 - KickSpread, 1 + KickSpread);
        var boulder = Stage.Spawn(KickingBullet, ShooterHead.Position, ShooterA.Angle);
        boulder.Get<RigidBody>().Velocity = new Vector2(-strength, KickLift) * DeltaTime;
    }

    private void StepLaser()
    {
        Act(GolemAnimation.Laser);
        // The clock comes in at 0.5, so the beam shows from the second frame and the phase lasts
        // about 1.5 seconds.
        LaserA.Active = TimeAttack is > KickRestart and <= BeamEnds;
        var power = TimeAttack switch { > BeamEnds => 0, >= BeamFires => 2, > BeamOpens => 1, _ => 0 };
        LaserA.GetInChildren<Animator>().Set(GolemBeamAnimation.Power, power);
        if (TimeAttack > BeamEnds)
            (CanAttack, IsTired, AttackNum, TimeAttack) = (false, true, Bullets, 0);
        TimeAttack += DeltaTime;
    }

    private void Tired()
    {
        Anim.Lower(ActionLayer);
        Anim.Set(GolemAnimation.Resting, true);
        TimeTired += DeltaTime;
        if (TimeTired > RestLength)
            (TimeTired, CanAttack, IsTired) = (0, true, false);
    }
}
