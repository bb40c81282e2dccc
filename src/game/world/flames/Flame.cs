namespace Sunmantle.Game;

/// <summary>One flame of a flame thrower. It flies until it hits something or burns out, then goes back to the pool.</summary>
public sealed class Flame : Component
{
    private const float HarmlessTime = 0.1f;
    private const float JustTouched = 0.0001f;
    private const float PlatformDelay = 0.015f;

    /// <summary>The emitter that launched it.</summary>
    public FlameThrower FE = null!;

    public float TimeLifeMax = 1.5f;
    public float TimeLife;
    public float TimePlatform;

    private Collider HitBox => Node.Get<Collider>();

    protected override void OnCreate() => HitBox.Enabled = false;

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

    protected override void OnTriggerStay(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Player when FE is FlameEmiterFBoss:
                Rekindle();
                break;
            case Tags.Player:
                Return(withImpact: true);
                break;
            case Tags.Ground:
                Return(withImpact: true);
                (FE as FlameEmiterFBoss)?.FindGround = true;
                break;
            case Tags.Platform:
                Rekindle();
                TimePlatform = JustTouched;
                break;
        }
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
