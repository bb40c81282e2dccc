namespace Sunmantle.Game;

/// <summary>A bank of saws. While on, it starts them in pairs from both ends; while off, each parks at a waypoint.</summary>
public sealed class HASawManager : Component
{
    public required Saw[] S;
    public bool EnableSaw;

    /// <summary>Seconds from one pair to the next.</summary>
    public float MaxTimeDelay;
    public float TimeDelay;

    private int nextPair;

    /// <summary>A parked saw is harmless.</summary>
    public static void StopSaws(Saw saw) => SetRunning(saw, false);

    public static void InitiateSaws(Saw saw) => SetRunning(saw, true);

    protected override void OnStep()
    {
        if (EnableSaw)
            ReleasePairs();
        else
            ParkArrivals();
    }

    private static void SetRunning(Saw saw, bool runs)
    {
        saw.DontMove = !runs;
        saw.Node.Get<CircleCollider>().Enabled = runs;
    }

    private void ReleasePairs()
    {
        TimeDelay += DeltaTime;
        if (TimeDelay <= MaxTimeDelay)
            return;

        InitiateSaws(S[nextPair]);
        InitiateSaws(S[^(nextPair + 1)]);
        (TimeDelay, nextPair) = (0, (nextPair + 1) % (S.Length / 2));
    }

    private void ParkArrivals()
    {
        foreach (var saw in S)
        {
            if (saw.IsOnWayPoint)
                StopSaws(saw);
        }
    }
}
