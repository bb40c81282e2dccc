namespace Sunmantle.Game;

/// <summary>A monster that goes to and fro and turns where it feels a wall.</summary>
public abstract class PatrollingMonster : MonsterController
{
    /// <summary>The ends of the probes that feel for a wall: on its left, and on its right.</summary>
    public Node FloorCheck = null!;
    public Node FloorCheck2 = null!;

    /// <summary>It stands guard, facing left, instead of patrolling.</summary>
    public bool Stoped;

    public int InitialDirection;
    public bool GroundA;
    public bool GroundB;

    protected override void OnStart() => Face(InitialDirection != 0 || Stoped ? Left : Right);

    protected virtual void Probe()
    {
        GroundA = FeelsWall(FloorCheck);
        GroundB = FeelsWall(FloorCheck2);
    }

    protected bool FeelsWall(Node probe) =>
        Stage.Physics.LineCast(Node.Position, probe.Position, Layers.MonsterWallMask);

    protected virtual void TurnAtWalls() => TurnFrom(GroundA, GroundB);

    protected void TurnFrom(bool wallOnLeft, bool wallOnRight)
    {
        if (wallOnRight)
            Face(Left);
        else if (wallOnLeft)
            Face(Right);
    }
}
