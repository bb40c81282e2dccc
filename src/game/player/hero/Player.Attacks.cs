/*
 * Carries a sword, axe or bow attack from the press of the button until its pose is put away.
 * OnFrame calls StepAttack, which starts an attack when TouchAttack is set and then advances it by
 * the ground or the air rules, whichever fits that frame. TimeAttack is the shared clock: 0 means
 * no attack, and AttackJustStarted marks the frame in which the swing is chosen. Running and
 * spells read that clock too, so an attack must end through EndAttack, which brings it back to 0.
 */
using static Sunmantle.Game.HeroAnimation;

namespace Sunmantle.Game;

// Sword, axe and bow.
public sealed partial class Player
{
    public const int Sword = 0;
    public const int Axe = 1;
    public const int Bow = 2;

    private const int Quiver = 10;
    private const int AxeDamage = 2;
    /// <summary>
    /// Not 0, so the attack counts as running, yet too small to affect the timing. The ground and
    /// air steps compare with this exact value to find the first frame.
    /// </summary>
    private const float AttackJustStarted = 0.00001f;
    private const float StrikeTime = 0.27f;
    private const float AxeAttackTime = 0.75f;
    private const float AxeWindUp = 0.15f;
    private const float GroundDrawTime = 0.15f;
    private const float AirDrawTime = 0.1f;

    // In the air the axe bites at once, so its picture starts past the wind-up.
    private const float AxeWindUpShare = 0.16f;

    // Values of the animator's "Attack" parameter.
    private const int NoBlow = 0;
    private const int QuickBlow = 1;
    private const int Casting = 2;
    private const int SlowBlow = 3;

    public required Node ColliderAttack;
    public required Template Arrow;

    public bool TouchAttack;

    /// <summary>The weapon in hand.</summary>
    public int AttackID;

    public int Damage = 1;
    public int NArrow = Quiver;
    public float TimeAttack;
    public float MaxTimeAttack;
    public bool AirAttacking;

    /// <summary>Which of the two ground slashes comes next.</summary>
    public int BasicAttackAnim;

    /// <summary>1 once this attack's arrow has left.</summary>
    public int ShooterArrow;

    private void StepAttack()
    {
        // Landing cuts an air attack short for a new one.
        if (TouchAttack && (TimeAttack == 0 || (AirAttacking && GroundA)))
            StartAttack();

        if (TimeAttack == 0)
            return;

        if (IsOnGround)
            StepGroundAttack();
        else
            StepAirAttack();
    }

    private void StartAttack()
    {
        // The arrow is paid for here, at the press; it flies only when LooseArrowAfter sees that
        // the draw time has passed.
        if (AttackID == Bow)
            MUI.ConfigureNArrow(--NArrow);
        TouchAttack = AirAttacking = false;
        TimeAttack = AttackJustStarted;

        // Only an attack that began with the bow has paid for an arrow, whatever he takes up in mid-swing.
        ShooterArrow = AttackID == Bow ? 0 : 1;
        // Set once per attack, so taking up another weapon in mid-swing does not change the blow.
        Damage = IsGoldenForm ? GoldenDamage : AttackID == Axe ? AxeDamage : 1;
        Anim.Raise(AttackLayer);
        Anim.Raise(GoldenAttackLayer, IsGoldenForm);
        PSM.PlaySFX(HeroSound.Swing);
    }

    private void StepGroundAttack()
    {
        if (TimeAttack == AttackJustStarted)
            SwingOnGround();

        Body.VelocityX = 0;
        TimeAttack += DeltaTime;
        // On the ground the axe hits only from 0.15 to 0.27 seconds, though its swing lasts at
        // least 0.75. The StrikeTime test comes second so that it wins once both are true.
        if (AttackID == Axe && TimeAttack >= AxeWindUp)
            ColliderAttack.Active = true;
        if (TimeAttack >= StrikeTime)
            ColliderAttack.Active = false;
        LooseArrowAfter(GroundDrawTime);
        if (TimeAttack >= MaxTimeAttack)
            EndAttack();
    }

    private void StepAirAttack()
    {
        if (TimeAttack == AttackJustStarted)
            SwingInAir();

        LooseArrowAfter(AirDrawTime);
        if (TimeAttack >= StrikeTime)
            ColliderAttack.Active = false;
        TimeAttack += DeltaTime;
        // Fall can raise the air layer again from OnStep, so it is lowered in each frame of the
        // blow and given back when the blow ends.
        HideAirPose();
        if (TimeAttack < MaxTimeAttack)
            return;

        AirAttacking = false;
        EndAttack();
        Anim.Raise(CurrentAirLayer);
    }

    private void SwingOnGround()
    {
        if (AttackID != Sword)
        {
            SwingAxeOrBow();
            return;
        }

        ColliderAttack.Active = true;
        Swing(BasicAttackAnim == 0 ? "Attack" : "AttackB", QuickBlow, SlowedByWater(StrikeTime));
        BasicAttackAnim = 1 - BasicAttackAnim;
    }

    private void SwingInAir()
    {
        AirAttacking = ColliderAttack.Active = true;
        if (AttackID == Sword)
            Swing("AttackAir", QuickBlow, 2 * StrikeTime);
        else
            SwingAxeOrBow();
    }

    private void SwingAxeOrBow()
    {
        if (AttackID == Bow)
            Swing("AttackArrow", SlowBlow, StrikeTime);
        else if (AirAttacking)
            Swing("AttackAx", QuickBlow, SlowedByWater(AxeAttackTime), AxeWindUpShare);
        else
            Swing("AttackAx", SlowBlow, SlowedByWater(AxeAttackTime));
    }

    private void Swing(string state, int pose, float seconds, float startShare = 0)
    {
        MaxTimeAttack = seconds;
        Anim.Set(Attack, pose);
        Anim.Play(state, AttackLayer, startShare);
    }

    /// <summary>
    /// Stretches the swing but not the hit: a ground slash under water takes 0.54 seconds, while
    /// its hit box still goes off at 0.27.
    /// </summary>
    private float SlowedByWater(float seconds) => InWater ? 2 * seconds : seconds;

    private void LooseArrowAfter(float drawTime)
    {
        if (AttackID != Bow || TimeAttack < drawTime || ShooterArrow != 0)
            return;

        ShooterArrow = 1;
        // His facing is the sign of this scale, so the arrow starts out turned his way.
        Stage.Spawn(Arrow, Node).LocalScale = Anim.Node.LocalScale;
    }

    /// <summary>
    /// The shop calls this in each frame that it holds him, so it has to stay harmless when no
    /// attack is running.
    /// </summary>
    private void EndAttack()
    {
        ShooterArrow = 0;
        TimeAttack = 0;
        ColliderAttack.Active = false;
        Anim.Set(Attack, NoBlow);
        Anim.Lower(AttackLayer);
        Anim.Lower(GoldenAttackLayer);
    }
}
