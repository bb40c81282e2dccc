/*
 * Launches itself once at the start, then counts its own time to arm its collider and to end its
 * life. Ground removes it at once, whereas a platform only starts a short countdown in
 * TimePlatform. Untouched, it is removed after 4 seconds.
 */
namespace Sunmantle.Game;

/// <summary>The common enemy shot: it flies straight the way its scale points and bursts on the ground.</summary>
public sealed class AcidBall : Component
{
    private const float Speed = 10;
    private const float FinalBossSpeed = 20;
    private const float WitchForce = 500;
    private const float HarmlessTime = 0.2f;
    private const float Lifetime = 4;
    private const float JustTouched = 0.0001f;
    private const float PlatformDelay = 0.035f;

    /// <summary>Whoever fired it moves it.</summary>
    public bool NotSetVelocity;

    /// <summary>It flies down instead of sideways.</summary>
    public bool vertical;

    /// <summary>It bursts into fire instead of acid.</summary>
    public bool Fire;

    public float TimeLife;
    public float TimePlatform;

    protected override void OnStart()
    {
        Node.Get<Collider>().Enabled = false;
        Node.Remove(Lifetime);
        // The scale is read only here, so whoever fires the shot must set it before this runs.
        if (!NotSetVelocity)
            Launch(Node.Get<RigidBody>(), Node.LocalScale);
    }

    protected override void OnFrame()
    {
        TimeLife += DeltaTime;
        if (TimeLife >= HarmlessTime)
            Node.Get<Collider>().Enabled = true;
        // TimePlatform 0 means that no platform was touched, and the count does not advance.
        if (TimePlatform == 0 || (TimePlatform += DeltaTime) <= PlatformDelay)
            return;

        // Back to 0, so the removal is asked for once. With its own delay, the shot goes about
        // 0.07 seconds after the touch.
        TimePlatform = 0;
        Node.Remove(PlatformDelay);
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.Tag is not (Tags.Ground or Tags.Platform))
            return;

        Stage.Spawn(Fire ? TemplateNames.FireSplash : TemplateNames.AcidSplash, Node.Position, Random.ImpactAngle());
        if (other.Tag == Tags.Ground)
            Node.Remove();
        else
            TimePlatform = JustTouched;
    }

    private void Launch(RigidBody body, Vector2 scale)
    {
        // The name decides first, so vertical counts only for shots with neither name. For those,
        // an x scale of -1 gives a speed of 10 to the left.
        if (Node.Name.Contains("Witcher"))
            body.AddForce(-Node.Right * WitchForce);
        else if (Node.Name.Contains("FinalBoss"))
            body.Velocity = new(FinalBossSpeed * scale.X, 0);
        else
            body.Velocity = vertical ? new(0, -Speed * scale.Y) : new(Speed * scale.X, 0);
    }
}
