/*
 * Runs the shooting cycle on one timer, TempoAttack, which AttackFunction advances on each frame
 * that the statue is active and the hero in range. Blink, flash and shot each start at their own
 * mark before or at FrequenceAttack, and a short tail ends the cycle. PrepareShots sets the
 * starting values, and HoldFire hides muzzle and eyes when the statue stops working but leaves the
 * timer, so the cycle resumes where it was.
 */
namespace Sunmantle.Game;

// The shooting statue: its eyes blink, its muzzle flashes, and one shot leaves.
public sealed partial class StatueH
{
    private const float FlashLead = 0.15f;
    private const float FlashTail = 0.11f;
    private const float Downwards = 270;

    public Template? Bullet;
    public AudioClip? ShotSound;

    /// <summary>Seconds from shot to shot.</summary>
    public float FrequenceAttack;

    /// <summary>How far into its first cycle it starts.</summary>
    public float DelayFrequenceAttack;

    public bool RandomDelay;

    /// <summary>It rests after a series of shots.</summary>
    public bool HavePause;

    public int ShotsUntilPause;
    public int InitialShots;
    public float TimePauseLimit;
    public float TempoAttack;
    public float TimePause;
    public int Shots;

    private bool hasFired;

    private Node ShootPoint => Node.Child(0);

    private void PrepareShots()
    {
        ShootPoint.Active = false;
        if (RandomDelay)
            DelayFrequenceAttack = Random.Range(0, FrequenceAttack);
        (TempoAttack, Shots) = (DelayFrequenceAttack, InitialShots);
    }

    private void AttackFunction()
    {
        // The comparison is strict: with ShotsUntilPause at 3, a series counted from 0 has four
        // shots. InitialShots shortens only the first series.
        if (HavePause && Shots > ShotsUntilPause)
        {
            if ((TimePause += DeltaTime) > TimePauseLimit)
                TimePause = Shots = 0;
            return;
        }

        // With FrequenceAttack at 2, the eyes blink from 1, the muzzle flashes at 1.85, the shot
        // leaves at 2 and the cycle ends at 2.11. Shots are therefore at least 2.11 seconds apart.
        TempoAttack += DeltaTime;
        if (TempoAttack >= FrequenceAttack - BlinkingLength && TempoAttack < FrequenceAttack)
            BlinkEyes();
        // The active muzzle doubles as the mark that this cycle has flashed already.
        if (TempoAttack >= FrequenceAttack - FlashLead && !ShootPoint.Active)
            Flash();
        if (TempoAttack >= FrequenceAttack && !hasFired)
            Fire();
        if (TempoAttack < FrequenceAttack + FlashTail)
            return;

        Shots++;
        (TempoAttack, hasFired, ShootPoint.Active) = (0, false, false);
    }

    private void HoldFire() => ShootPoint.Active = Eyes.Enabled = false;

    private void Flash()
    {
        ShootPoint.Active = true;
        ShootPoint.FlashMuzzle();
    }

    private void Fire()
    {
        // Keeps the frames of the tail, when the timer is still past the mark, from firing again.
        hasFired = true;
        CloseEyes();
        var shot = Stage.Spawn(Bullet!, ShootPoint);
        shot.LocalScale = ShootPoint.LocalScale;
        shot.Find<AcidBall>()?.vertical = ShootPoint.LocalAngle == Downwards;
        if (ShotSound is not null)
            Stage.PlayEffectInView(ShotSound, Node.Position);
    }
}
