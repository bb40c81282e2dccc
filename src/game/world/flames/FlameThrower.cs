/*
 * Reuses a fixed set of flames that a subclass supplies as Pool and launches at its own pace
 * through LaunchNext. SetVelocity aims a flame and hands it this thrower as FE; the flame calls
 * ReplaceFlame when it is spent. Returned flames queue in FlamesToReactive, written at ringWrite
 * and read at ringRead. OnStart sizes that ring, so an override has to call the base before
 * anything is launched, and the pool needs at least one flame.
 */
namespace Sunmantle.Game;

/// <summary>A muzzle with a pool of flames: each is launched once, then again in the order in which they came back.</summary>
public abstract class FlameThrower : Component
{
    public const float LaunchForce = 800;

    protected const float DefaultInterval = 0.075f;
    protected const float SidewaysSpeed = 20;

    private const float ImpactJustShown = 0.001f;
    private const float ImpactTime = 0.25f;
    private const float Scatter = 0.3f;

    /// <summary>
    /// Indexed by the number of a FlameColour, so both have to keep the same order.
    /// </summary>
    private static readonly string[] ColourStates = [FlameAnimation.Purple, FlameAnimation.Orange, FlameAnimation.Red];

    public FlameColour TypeFlame;

    /// <summary>When not 0, how long each flame burns.</summary>
    public float TimeLife;

    /// <summary>The flames fly level to that side, whichever way the muzzle points.</summary>
    public bool ToLeft;
    public bool ToRight;

    /// <summary>
    /// 0 while no impact shows. ShowImpact sets it just above 0, which is what lets OnFrame count
    /// on and hide the effect.
    /// </summary>
    public float TimeBurst;

    /// <summary>The ring of flames that have come back.</summary>
    public Node?[] FlamesToReactive = [];

    private int launchedOnce;
    private int ringWrite;
    private int ringRead;

    public Node StartPoint => Node.Child("StartPoint");

    protected abstract Node[] Pool { get; }

    protected virtual float FlameLife => TimeLife;

    private Node ImpactEffect => Node.Child("ImpactEffect");

    public virtual void ReplaceFlame(Node flame, bool withImpact)
    {
        flame.SetParent(Node);
        flame.Get<RigidBody>().Velocity = Vector2.Zero;
        FlamesToReactive[ringWrite] = flame;
        ringWrite = (ringWrite + 1) % Pool.Length;
        // The flame and the effect are both children of this node by now and share its local
        // coordinates. The place has to be read before the flame moves to the muzzle.
        if (withImpact)
            ShowImpact(flame.LocalPosition);
        flame.LocalPosition = StartPoint.LocalPosition + Random.Jitter(Scatter);
        flame.Active = false;
    }

    protected override void OnStart()
    {
        FlamesToReactive = new Node[Pool.Length];
        ImpactEffect.Active = false;
        foreach (var flame in Pool)
            flame.Active = false;
        Colour(StartPoint.Get<Animator>());
        Colour(ImpactEffect.Get<Animator>());
    }

    protected override void OnFrame()
    {
        if (TimeBurst != 0 && (TimeBurst += DeltaTime) > ImpactTime)
            (TimeBurst, ImpactEffect.Active) = (0, false);
    }

    protected void LaunchNext()
    {
        // With a pool of three, the first three launches take Pool[0] to Pool[2], the fourth takes
        // ring slot 0, and slot 2 is followed by slot 0 again. If the slot has never been filled,
        // nothing leaves and the next call tries it again.
        if (launchedOnce < Pool.Length)
        {
            var fresh = Pool[launchedOnce++];
            fresh.Position = StartPoint.Position;
            SetVelocity(fresh);
        }
        else if (FlamesToReactive[ringRead] is { } returned)
        {
            SetVelocity(returned);
            ringRead = (ringRead + 1) % Pool.Length;
        }
    }

    protected void StartPoolAfresh() => launchedOnce = ringWrite = ringRead = 0;

    /// <summary>
    /// When both sides are set, right wins.
    /// </summary>
    protected virtual Vector2 SidewaysVelocity() => new(ToRight ? SidewaysSpeed : -SidewaysSpeed, 0);

    private void SetVelocity(Node flame)
    {
        var fire = flame.Get<Flame>();
        fire.FE = this;
        // At 0 the flame keeps its own TimeLifeMax, for which Flame has a default.
        if (TimeLife != 0)
            fire.TimeLifeMax = FlameLife;

        flame.Active = true;
        flame.SetParent(null);
        flame.Angle = StartPoint.Angle;
        Colour(flame.Get<Animator>());
        flame.Get<Animator>().Play(ColourStates[(int)TypeFlame], (int)TypeFlame, Random.Range(0, 0.5f));

        var body = flame.Get<RigidBody>();
        body.Velocity = ToLeft || ToRight ? SidewaysVelocity() : Vector2.Zero;
        // The force follows the flame's own direction, so its angle has to be set first.
        if (!ToLeft && !ToRight)
            body.AddForce(flame.Right * LaunchForce);
    }

    private void ShowImpact(Vector2 place)
    {
        TimeBurst = ImpactJustShown;
        ImpactEffect.LocalPosition = place;
        ImpactEffect.LocalAngle = Random.Range(0, 360);
        ImpactEffect.Active = true;
    }

    private void Colour(Animator fire) => fire.Raise((int)TypeFlame);
}
