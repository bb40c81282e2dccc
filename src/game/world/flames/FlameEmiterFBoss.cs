/*
 * Launches flames at a fixed interval while Activated is set, and otherwise rests, which resets
 * the pool counters and switches off the side emitters each frame. A Flame that touches the ground
 * sets FindGround, and ReplaceFlame then starts the side emitters from where a returning flame is.
 * Those are of this same class and do their own launching.
 */
namespace Sunmantle.Game;

/// <summary>The final boss's flame thrower. Where its fire meets the floor, two more send it running to either side.</summary>
public sealed class FlameEmiterFBoss : FlameThrower
{
    private const float LongFlameLife = 20;

    public required Node[] Flames;

    /// <summary>The two side emitters of a central one.</summary>
    public FlameEmiterFBoss[] FlameEmiterToSides = [];

    public bool Activated;
    public bool FindGround;
    public float TimeActivated;

    protected override Node[] Pool => Flames;

    /// <summary>
    /// Counts only when TimeLife is not 0, as SetVelocity otherwise leaves the flame its own limit.
    /// </summary>
    protected override float FlameLife => LongFlameLife;

    public override void ReplaceFlame(Node flame, bool withImpact)
    {
        // This has to come before the base call, which moves the flame back to the muzzle. An
        // empty array fails the pattern, so an emitter without sides skips it.
        if (FindGround && FlameEmiterToSides is [{ Activated: false }, ..])
        {
            foreach (var side in FlameEmiterToSides)
                (side.Node.Position, side.Activated) = (flame.Position + Vector2.UnitY, true);
        }

        base.ReplaceFlame(flame, withImpact);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        StartPoint.Active = Activated;
        if (!Activated)
        {
            Rest();
        }
        else if ((TimeActivated += DeltaTime) > DefaultInterval)
        {
            LaunchNext();
            TimeActivated = 0;
        }
    }

    protected override Vector2 SidewaysVelocity() => base.SidewaysVelocity() with { Y = Random.Range(0, 2) };

    private void Rest()
    {
        TimeActivated = 0;
        StartPoolAfresh();
        foreach (var side in FlameEmiterToSides)
            side.Activated = false;
    }
}
