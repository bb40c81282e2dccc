namespace Sunmantle.Game;

/// <summary>A demon that stops in the air and shoots at the hero: once, and once more for each fallen brother.</summary>
public abstract class CastingDemon : TriDemon
{
    private const float GlowDelay = 0.25f;
    private const float ShotInterval = 1;

    /// <summary>The light that gathers where the shots start.</summary>
    public required SpriteRenderer ShootPoint;

    public required AudioClip SoundShot;

    protected override void OnStart()
    {
        base.OnStart();
        ShootPoint.Enabled = false;
    }

    protected abstract void Shoot(Vector2 muzzle, float angle);

    protected override void AttackFunction(Player hero)
    {
        ShowAttack(true);
        Stop();
        TempoAttack += DeltaTime;
        if (TempoAttack >= GlowDelay)
            ShootPoint.Enabled = true;
        if (TempoAttack >= ShotInterval)
        {
            TempoAttack = 0;
            AttackN++;
            PlaySound(SoundShot);
            Shoot(ShootPoint.Node.Position, Angles.Aim(ShootPoint.Node.Position, hero.Node.Position));
        }

        if (AttackN >= Fury)
            EndAttack();
    }

    protected override void BeginFlight()
    {
        base.BeginFlight();
        ShootPoint.Enabled = false;
        ShowAttack(false);
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        ShootPoint.Enabled = false;
    }
}
