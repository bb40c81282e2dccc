/*
 * Builds a graph of the places the hero can set out from, by rehearsing moves in a HeroModel. The
 * constructor finds the stops first, since a link may only lead to a stop that exists, and then
 * gives each its links, taken from an earlier chart or worked out anew. SecondsInto rehearses the
 * same moves for a zone, and DistanceField joins both into travel times. Carriers, Zone and
 * PerchesPassed are state of the one shared model, so they are set or cleared around the
 * rehearsals.
 */
namespace Sunmantle.Workbench;

/// <summary>Every stop of a terrain, and how many seconds the hero needs from each to those that one move reaches.</summary>
internal sealed class Chart
{
    private const float SpikeCost = 4;
    private const float BoardingCost = 0.4f;
    private const float RidingCost = 0.4f;
    private const float DiveSpeed = -12;

    // No move ends further away than this many columns.
    private const int Reach = 22;

    private readonly Dictionary<Stop, Flight> stops = [];
    private readonly Dictionary<Stop, (Stop To, float Seconds)[]> links = [];
    private readonly HeroModel model;

    /// <param name="earlier">A chart of the same map, whose links are taken over wherever nothing has changed.</param>
    public Chart(Terrain terrain, Chart? earlier)
    {
        Terrain = terrain;
        model = new(terrain) { PerchesPassed = [] };
        FindStops();
        // Without an earlier chart the left side is null, which differs from every cell, so all
        // columns count as changed and nothing is reused.
        var changed = Enumerable.Range(0, terrain.Width)
            .Where(x => Enumerable.Range(0, terrain.Height).Any(y => earlier?.Terrain[x, y] != terrain[x, y]))
            .ToArray();
        foreach (var stop in stops.Keys)
        {
            // A stop at column 50 keeps its links only if columns 28 to 72 are all unchanged. Were
            // Reach shorter than the longest move, a kept link could cross altered ground.
            var isNearChange = changed.AsSpan().ContainsAnyInRange(stop.Column - Reach, stop.Column + Reach);
            links[stop] = (isNearChange ? null : earlier?.links.GetValueOrDefault(stop)) ?? LinksFrom(stop);
        }
    }

    public Terrain Terrain { get; }

    public IReadOnlyDictionary<Stop, Flight> Stops => stops;

    public IReadOnlyDictionary<Stop, (Stop To, float Seconds)[]> Links => links;

    public static float Cost(Move move, in Forecast forecast, int frames) =>
        frames * Clock.Step + move.Effort + (forecast.MeetsSpikes ? SpikeCost : 0);

    /// <summary>The stop that a hero is at, were there one.</summary>
    public Stop StopOf(in Flight flight) => new(
        (short)Terrain.Column(flight.Center.X),
        (short)Terrain.Row(flight.Feet - Terrain.Tile / 2),
        flight.Phase == Phase.Falling ? Phase.Standing : flight.Phase,
        (byte)(flight.Phase == Phase.Falling ? 2 : flight.JumpsLeft));

    /// <returns>The seconds of the quickest single move from a stop that passes through a zone.</returns>
    public float SecondsInto(Box zone, Stop stop)
    {
        var start = SetOutFrom(stop);
        if (zone.Contains(start.Center))
            return 0;

        model.Zone = zone;
        var seconds = float.PositiveInfinity;
        foreach (var move in Moves.From(start))
        {
            model.PerchesPassed!.Clear();
            if (model.Try(start, move) is { ZoneFrame: >= 0 } forecast)
                seconds = MathF.Min(seconds, Cost(move, forecast, forecast.ZoneFrame));
        }

        model.Zone = null;
        return seconds;
    }

    private void FindStops()
    {
        for (short row = 0; row < Terrain.Height; row++)
        {
            for (short column = 0; column < Terrain.Width; column++)
            {
                var center = new Vector2(Terrain.Middle(column), Terrain.Top(row) + Flight.HalfHeight);
                if (Terrain.IsFoothold(column, row))
                    stops[new(column, row)] = new(center, Phase.Standing, InWater: Terrain[column, row - 1].HasFlag(Cell.Water));
                if (Terrain.Any(column, column, row - 2, row - 1, Cell.Solid))
                    continue;

                if (Terrain.Any(column - 1, column + 1, row, row, Cell.Spring)
                    && Terrain.SpringAt(Terrain.Grid.Area(column, row).Grown(Flight.HalfWidth)) is { } force)
                    AddThrown(new(center, Phase.Bouncing, Rise: force));
                if (Terrain.Grid.IsWaterTop(column, row))
                {
                    AddThrown(new(center - new Vector2(0, 0.4f), Phase.Diving, Rise: DiveSpeed, InWater: true));
                    AddThrown(new(center + new Vector2(0, 0.1f), Phase.Hopping, Rise: HeroModel.HopSpeed));
                }
            }
        }
    }

    private void AddThrown(Flight flight)
    {
        // Each throw gives three stops, with 0, 1 and 2 jumps left, since that count is part of
        // the stop's key.
        for (flight.JumpsLeft = 0; flight.JumpsLeft <= 2; flight.JumpsLeft++)
            stops[StopOf(flight)] = flight;
    }

    /// <summary>
    /// Has to run before the moves from a stop are rehearsed: it drops the carriers of the last
    /// stop and, for a perch, puts a motionless one there, as the terrain itself has no ground in
    /// that cell.
    /// </summary>
    private Flight SetOutFrom(Stop stop)
    {
        model.Carriers.Clear();
        if (IsPerch(stop))
            model.Carriers.Add(new(Terrain.Grid.Area(stop.Column, stop.Row), Vector2.Zero));
        return stops[stop];
    }

    /// <summary>
    /// A cell that is also solid or a ledge holds the hero by itself and needs no carrier.
    /// </summary>
    private bool IsPerch(Stop stop) =>
        stop.Phase == Phase.Standing && (Terrain[stop.Column, stop.Row] & (Cell.Perch | Cell.Solid | Cell.Ledge)) == Cell.Perch;

    private (Stop, float)[] LinksFrom(Stop stop)
    {
        var start = SetOutFrom(stop);
        var quickest = new Dictionary<Stop, float>();
        foreach (var move in Moves.From(start))
        {
            model.PerchesPassed!.Clear();
            var forecast = model.Try(start, move);
            Link(forecast.End, Cost(move, forecast, forecast.Frames));
            // The hero may also get off on a perch that he passes, so one rehearsal can give
            // several links.
            foreach (var (center, frame) in model.PerchesPassed)
                Link(new(center, Phase.Standing), frame * Clock.Step + move.Effort + BoardingCost);
        }

        // Runs over the 3 by 3 block around the stop: i = 0 is up and left, 4 the stop itself, 8
        // down and right. The link to itself is removed below.
        for (var i = 0; i < 9 && IsPerch(stop); i++)
        {
            if (stops.TryGetValue(stop.Shifted(i % 3 - 1, i / 3 - 1), out var next) && IsPerch(StopOf(next)))
                Link(next, RidingCost);
        }

        quickest.Remove(stop);
        return [.. quickest.Select(link => (link.Key, link.Value))];

        void Link(Flight end, float seconds)
        {
            var at = StopOf(end);
            var lean = end.Center.X < Terrain.Middle(at.Column) ? -1 : 1;
            // The first of these that is a stop takes the link: the cell itself, its neighbour on
            // the side the hero leans to, the row below, the row above. If none is, the move gives
            // no link.
            foreach (var to in (ReadOnlySpan<Stop>)[at, at.Shifted(lean, 0), at.Shifted(0, 1), at.Shifted(0, -1)])
            {
                if (!stops.TryGetValue(to, out var there))
                    continue;

                seconds += MathF.Abs(there.Center.X - end.Center.X) / HeroModel.RunSpeed;
                quickest[to] = MathF.Min(seconds, quickest.GetValueOrDefault(to, seconds));
                return;
            }
        }
    }
}
