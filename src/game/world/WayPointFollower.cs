namespace Sunmantle.Game;

/// <summary>The base of platforms and saws: it shuttles along its track, or laps it.</summary>
public abstract class WayPointFollower : Component
{
    protected const float Reach = 0.2f;

    public required Node[] WayPoints;
    public bool Loop;

    /// <summary>Units a second, on each axis.</summary>
    public float Velocity;

    /// <summary>The waypoint it is heading for.</summary>
    public int AtualPoint;

    /// <summary>+1 while it goes up the list, -1 on the way back.</summary>
    public int j = 1;

    public int MaxPoints => WayPoints.Length - 1;

    protected float DistanceLeft => Node.DistanceTo(WayPoints[AtualPoint]);

    protected void HeadForNextPoint()
    {
        AtualPoint += j;
        if (AtualPoint >= 0 && AtualPoint <= MaxPoints)
            return;

        AtualPoint = Loop ? 0 : Math.Clamp(AtualPoint, 0, MaxPoints);
        if (!Loop)
            j = -j;
    }

    protected void Travel() => Node.Position = Node.Position.StepTowards(WayPoints[AtualPoint].Position, Velocity * DeltaTime);
}
