/*
 * Goes round three phases, each with its own flag: Approximate, then Attack, then Away, and back
 * to Approximate. Hunt runs only while the bat can act and there is a hero. It tests the flags one
 * after another, so a retreat that ends can turn into an approach in the same frame.
 */
namespace Sunmantle.Game;

/// <summary>It hovers beside and above the hero, stops to shoot once, and backs away.</summary>
public sealed class Bat() : HuntingFlyer(speed: 2)
{
    private const float GivingUpRange = 40;
    private const float ShootingRange = 8;
    private const float ShortestApproach = 3;
    private const float ShotTime = 0.5f;
    private const float AttackLength = 0.85f;
    private const float RetreatTime = 3;

    private static readonly Vector2 Perch = new(6, 4);

    public required Template MagicBall;
    public required Node ShooterPoint;
    public bool Approximate = true;
    public bool Away;
    public bool CanShoot;
    public float MinTimeMove;
    public float MinTimeAway;

    protected override void Hunt(Vector2 toHero)
    {
        if (Away)
            BackAway(toHero);
        if (Attack)
            Spit();
        if (Approximate && toHero.Length() < HuntingRange)
            Approach(toHero);
        // Between 20 and 40 units neither this nor the approach runs, and the velocity is left as
        // it was.
        if (Approximate && toHero.Length() > GivingUpRange)
            FlyHome();
        Anim.Set(BatAnimation.Attack, Attack);
    }

    protected override void Halt() => Attack = Away = false;

    /// <summary>
    /// A freeze during a shot or a retreat leaves no phase flag set. Starting a retreat here brings
    /// the bat back into its round.
    /// </summary>
    protected override void OnThaw() => (TimeAttack, Away) = (0, true);

    private void Approach(Vector2 toHero)
    {
        (TimeAttack, CanShoot, Attack) = (0, true, false);
        MinTimeMove += DeltaTime;
        // Being within 8 units is not enough: it must also have spent 3 seconds approaching.
        if (toHero.Length() <= ShootingRange && MinTimeMove >= ShortestApproach)
        {
            (MinTimeMove, Approximate, Attack) = (0, false, true);
            Body.Velocity = Vector2.Zero;
            return;
        }

        // The goal is 6 units short of the hero, on the bat's own side, and 4 above him. With the
        // hero 10 to the right the offset is 4 and it flies right; with him 3 to the right it is
        // -3 and it pulls back.
        if (toHero.X != 0)
            Body.VelocityX = SpeedAlong(toHero.X - MathF.Sign(toHero.X) * Perch.X);
        Body.VelocityY = SpeedAlong(toHero.Y + Perch.Y);
    }

    private void Spit()
    {
        TimeAttack += DeltaTime;
        // CanShoot limits the attack to one shot, at 0.5 seconds, though it lasts until 0.85.
        if (TimeAttack >= ShotTime && CanShoot)
        {
            CanShoot = false;
            Shoot(MagicBall, ShooterPoint);
            PlayAttackSound();
        }

        if (TimeAttack >= AttackLength)
            (TimeAttack, Attack, Away, CanShoot) = (0, false, true, true);
    }

    private void BackAway(Vector2 toHero)
    {
        MinTimeAway += DeltaTime;
        if (MinTimeAway >= RetreatTime)
            (MinTimeAway, Away, Approximate) = (0, false, true);
        Body.VelocityX = SpeedAlong(-toHero.X);
    }
}
