namespace Sunmantle.Workbench;

/// <summary>How many seconds the hero is from a zone, anywhere on a chart.</summary>
internal sealed class DistanceField
{
    /// <summary>Added where the chart knows no way; the rest of the figure is then the distance as the crow flies.</summary>
    public const float Lost = 200;

    private const float JumpRange = 18;
    private const int LongestFall = 8;

    private readonly Dictionary<Stop, float> seconds = [];
    private readonly Box zone;

    /// <param name="mustStand">Passing through the zone is not enough.</param>
    public DistanceField(Chart chart, Box zone, bool mustStand)
    {
        (Chart, this.zone) = (chart, zone);
        var open = new PriorityQueue<Stop, float>();
        foreach (var (stop, flight) in chart.Stops)
        {
            if (mustStand && stop.Phase == Phase.Standing && zone.Contains(flight.Center))
                open.Enqueue(stop, 0);
            else if (!mustStand && zone.Grown(JumpRange).Contains(flight.Center)
                && chart.SecondsInto(zone, stop) is < Lost and var time)
                open.Enqueue(stop, time);
        }

        var ways = chart.Links
            .SelectMany(from => from.Value.Select(link => (link.To, From: from.Key, link.Seconds)))
            .ToLookup(way => way.To);
        while (open.TryDequeue(out var stop, out var time))
        {
            if (!seconds.TryAdd(stop, time))
                continue;

            foreach (var way in ways[stop].Where(way => !seconds.ContainsKey(way.From)))
                open.Enqueue(way.From, time + way.Seconds);
        }
    }

    public Chart Chart { get; }

    public float At(in Flight flight)
    {
        var stop = Chart.StopOf(flight);
        var best = Beside(stop, flight, out var isCharted);

        // Objects do not keep to the rows, and some, like rolling stones, are on no chart.
        for (var down = 1; !isCharted && down <= LongestFall; down++)
        {
            best = Beside(stop.Shifted(0, down), flight, out isCharted);
            if (down == 1 && !isCharted)
                best = Beside(stop.Shifted(0, -1), flight, out isCharted);
        }

        return MathF.Min(best, Lost + Vector2.Distance(flight.Center, zone.Center) / HeroModel.RunSpeed);
    }

    private float Beside(Stop stop, in Flight flight, out bool isCharted)
    {
        var best = float.PositiveInfinity;
        isCharted = false;
        for (var side = -1; side <= 1; side++)
        {
            var next = stop.Shifted(side, 0);
            if (!Chart.Stops.TryGetValue(next, out var there))
                continue;

            isCharted = true;
            if (seconds.TryGetValue(next, out var time))
                best = MathF.Min(best, time + MathF.Abs(there.Center.X - flight.Center.X) / HeroModel.SpeedOf(flight));
        }

        return best;
    }
}
