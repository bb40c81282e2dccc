namespace Sunmantle.Game;

// Riding platforms and stones, and dropping through what he stands on.
public sealed partial class Player
{
    private const float RidingReach = 3;
    private const float DropJustStarted = 0.001f;
    private const float LandDropTime = 0.3f;
    private const float WaterDropTime = 0.8f;

    private readonly List<Node> madePassable = [];

    public bool SwipeDown;
    public float TempoDisable;

    /// <summary>The map's one-way platforms.</summary>
    public FalsePlataform? FP;

    /// <summary>The placed one-way platform that he touched last.</summary>
    public NEWFalsePlatform? NEWFP;

    public bool InPlatform;

    /// <summary>What he rides, or rode last.</summary>
    public Node? Platform;

    public bool InRollingStone;
    public RollingStone? RS;

    public void StepOffPlatform()
    {
        InPlatform = false;
        Node.SetParent(null);
        Node.Angle = 0;
    }

    protected override void OnCollide(Collider other)
    {
        if (other.Tag != Tags.Platform)
            return;

        GroundA = GroundB = InPlatform = true;
        Platform = other.Node;
        Node.SetParent(Platform);
    }

    protected override void OnCollideEnd(Collider other)
    {
        if (other.Tag == Tags.Platform)
            StepOffPlatform();
    }

    private void LeaveDistantPlatform()
    {
        if (!InPlatform || (Platform.Exists() && Node.DistanceTo(Platform) <= RidingReach))
            return;

        StepOffPlatform();
        Platform = null;
    }

    // Walking against a stone's roll keeps him on top of it.
    private void TreadStone(int direction)
    {
        if (!RS.Exists() || RS.Velocity * direction >= 0)
            return;

        Body.VelocityX = RS.Body.VelocityX;
        Anim.Set(HeroAnimation.Walk, true);
    }

    private void LeaveRollingStone()
    {
        InRollingStone = false;
        Node.SetParent(null);
    }

    private void StepDropThrough()
    {
        if (SwipeDown && !InMercant && !Freezed)
        {
            SwipeDown = false;
            TempoDisable = DropJustStarted;
            MakePassable(Platform);
            MakePassable(FP.IfPresent()?.Node);
            MakePassable(NEWFP.IfPresent()?.Node);
        }

        if (TempoDisable == 0)
            return;

        TempoDisable += DeltaTime;
        if (TempoDisable < (InWater ? WaterDropTime : LandDropTime))
            return;

        foreach (var floor in madePassable)
            floor.Layer = Layers.Ground;
        madePassable.Clear();
        TempoDisable = 0;
    }

    private void MakePassable(Node? floor)
    {
        // The lift never comes back down for a hero who has dropped out of it.
        if (!floor.Exists() || madePassable.Contains(floor) || floor.Find<Elevator>() is not null)
            return;

        floor.Layer = Layers.PassThrough;
        madePassable.Add(floor);
    }
}
