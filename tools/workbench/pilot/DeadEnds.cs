namespace Sunmantle.Workbench;

/// <summary>Looks for places that the hero can get into from his route, but not out of again.</summary>
/// <remarks>It goes by the pilot's chart of the level as the route leaves it, with every door and rock taken as open.</remarks>
public static class DeadEnds
{
    /// <returns>One tile of each such place.</returns>
    public static List<(int Column, int Row)> Of(Playthrough playthrough)
    {
        var stage = playthrough.Open();
        var level = stage.SceneName;
        List<Vector2> track = [];
        foreach (var keys in playthrough.Plan.Tape)
        {
            stage.Play(keys);
            if (stage.Hero is { IsOnGround: true } hero)
                track.Add(hero.Node.Position);
        }

        if (stage.SceneName != level)
            return [];

        var chart = new Chart(Survey.Of(stage, throughBarriers: true, withArrows: false), null);
        var route = track.Select(place => chart.StopOf(new(place, Phase.Standing))).Where(chart.Stops.ContainsKey).ToHashSet();
        var links = chart.Links.SelectMany(from => from.Value.Select(link => (From: from.Key, link.To))).ToList();
        var stuck = Spread(route, links.ToLookup(link => link.From, link => link.To));
        stuck.ExceptWith(Spread(route, links.ToLookup(link => link.To, link => link.From)));
        return
        [
            .. from stop in stuck
               where stop.Phase == Phase.Standing && !stuck.Contains(stop.Shifted(-1, 0))
               orderby stop.Column
               select ((int)stop.Column, (int)stop.Row),
        ];
    }

    private static HashSet<Stop> Spread(HashSet<Stop> starts, ILookup<Stop, Stop> neighbours)
    {
        var (reached, open) = (starts.ToHashSet(), new Stack<Stop>(starts));
        while (open.TryPop(out var stop))
        {
            foreach (var next in neighbours[stop].Where(reached.Add))
                open.Push(next);
        }

        return reached;
    }
}
