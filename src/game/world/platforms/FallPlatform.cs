/*
 * Runs a two-phase cycle on one timer, FallTime, with the sensor's active state telling the phases
 * apart. Once Touched is set, OnFrame counts up and calls Crumble while the sensor is on, GrowBack
 * while it is off. Crumble ends by hiding the platform; GrowBack ends by making it whole and
 * clearing Touched, so that it waits for the next touch.
 */
namespace Sunmantle.Game;

/// <summary>A slab that gives way under the hero's feet and later reappears. It rests at its parent's origin.</summary>
public sealed class FallPlatform : Component
{
    private const float WarningTime = 0.5f;
    private const float ReturnTime = 0.5f;
    private const float ReturnRate = 2;
    private const float Sinking = 1;
    private const float Tremor = 0.25f;
    private const float FirstGlimpse = 0.5f;
    private const float UsualHold = 2;
    private const float UsualReturn = 3;

    public required Template DestructEffect;
    public required Collider[] Colliders;
    public float FallTimeLimit;
    public float BackPlatformTime;

    /// <summary>It never crumbles.</summary>
    public bool Fixed;

    /// <summary>It stays out of sight until a lever calls it.</summary>
    public bool WaitingComand;

    public bool Touched;
    public float FallTime;
    public Vector2 InitialPosition;

    /// <summary>Its first child; active exactly while the platform is whole.</summary>
    private Node Sensor => Node.Child(0);

    private float Opacity
    {
        get => Node.Get<SpriteRenderer>().MaterialColor.A;
        set => Node.Get<SpriteRenderer>().MaterialColor = Color.White with { A = value };
    }

    protected override void OnStart()
    {
        FallTimeLimit = FallTimeLimit.OrIfZero(UsualHold);
        BackPlatformTime = BackPlatformTime.OrIfZero(UsualReturn);
        // Must be read before Vanish, which moves the platform and works from this value.
        InitialPosition = Node.LocalPosition;
        Vanish();
        // Starts as if already broken: with the usual 3 seconds, FallTime begins at 2.5 and the
        // platform appears over the next half second. Touched is set directly, so a Fixed platform
        // appears too.
        Touched = true;
        FallTime = BackPlatformTime - ReturnTime;
    }

    protected override void OnOverlap(Collider other) => Touched |= !Fixed && other.IsHero();

    protected override void OnFrame()
    {
        if (WaitingComand || !Touched)
            return;

        FallTime += DeltaTime;
        if (Sensor.Active)
            Crumble();
        else
            GrowBack();
    }

    private void Crumble()
    {
        // Each shake is measured from the resting place, not from the last shake, so the platform
        // does not drift.
        if (FallTime > FallTimeLimit - WarningTime)
            Node.LocalPosition = InitialPosition + new Vector2(Random.Range(0, Tremor), Random.Range(0, Tremor));
        if (FallTime <= FallTimeLimit)
            return;

        Node.LocalPosition = InitialPosition;
        Stage.Spawn(DestructEffect, Node);
        FallTime = 0;
        Vanish();
    }

    private void GrowBack()
    {
        if (FallTime > BackPlatformTime - ReturnTime)
        {
            // The one unit of sinking is made up at 2 a second, in half a second; the cap keeps a
            // long frame from overshooting the parent's origin.
            Node.Slide(Math.Min(ReturnRate * DeltaTime, -Node.LocalPosition.Y));
            Opacity = Math.Min(Math.Max(Opacity, FirstGlimpse) + ReturnRate * DeltaTime, 1);
        }

        if (FallTime <= BackPlatformTime)
            return;

        SetWhole(true);
        (Touched, FallTime) = (false, 0);
    }

    private void Vanish()
    {
        SetWhole(false);
        Opacity = 0;
        Node.LocalPosition = new(0, InitialPosition.Y - Sinking);
    }

    private void SetWhole(bool whole)
    {
        // The sensor may go with the hero inside it, and would leave the platform passable.
        Node.Layer = Layers.Ground;
        Sensor.Active = whole;
        foreach (var collider in Colliders)
            collider.Enabled = whole;
    }
}
