namespace Sunmantle.Game;

/// <summary>One flame of a flame thrower. It flies until it hits something or burns out, then goes back to the pool.</summary>
public sealed class Flame : Component
{
    private const float HarmlessTime = 0.1f;
    private const float JustTouched = 0.0001f;
    private const float PlatformDelay = 0.015f;
    private const float UsualLife = 1.5f;

    /// <summary>The emitter that launched it.</summary>
    public FlameThrower FE = null!;

    public float TimeLifeMax;
    public float TimeLife;
    public float TimePlatform;

    private Collider HitBox => Node.Get<Collider>();

    protected override void OnCreate() => HitBox.Enabled = false;

    protected override void OnStart() => TimeLifeMax = TimeLifeMax.OrIfZero(UsualLife);

    protected override void OnFrame()
    {
        TimeLife += DeltaTime;
        if (TimeLife >= HarmlessTime)
            HitBox.Enabled = true;

        if (TimeLife > TimeLifeMax)
            Return(withImpact: false);
        else if (TimePlatform != 0 && (TimePlatform += DeltaTime) > PlatformDelay)
            Return(withImpact: true);
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.Tag == Tags.Ground)
        {
            Return(withImpact: true);
            (FE as FlameEmiterFBoss)?.FindGround = true;
        }
        else if (other.Tag == Tags.Platform)
        {
            Rekindle();
            TimePlatform = JustTouched;
        }
        else if (other.Node.Find<PlayerBody>() is not null)
        {
            BurnHero();
        }
    }

    // It has to reach his hit box: going out on his body, which is a little larger, it would never hurt.
    private void BurnHero()
    {
        if (FE is FlameEmiterFBoss)
            Rekindle();
        else
            Return(withImpact: true);
    }

    private void Rekindle()
    {
        TimeLife = TimePlatform = 0;
        HitBox.Enabled = false;
    }

    private void Return(bool withImpact)
    {
        Rekindle();
        if (FE.Exists())
            FE.ReplaceFlame(Node, withImpact);
        else
            Node.Remove();
    }
}
