namespace Sunmantle.Workbench;

/// <summary>Finds the keys that take the hero along a route, by rehearsing in a game that it winds back and forth.</summary>
public sealed class Pilot(Stage stage)
{
    private Chart? chart;

    /// <summary>Hears of every line as it is solved.</summary>
    public Action<string>? Log { get; init; }

    public long FramesRehearsed { get; internal set; }

    internal Stage Stage => stage;

    internal Rewinder Rewinder { get; } = new(stage);

    /// <summary>Plans from where the game is now, and leaves it there.</summary>
    /// <param name="earlier">A plan whose keys are tried first, for as long as they still work.</param>
    public Plan Plan(IEnumerable<RouteLine> lines, Plan? earlier = null)
    {
        var origin = new Situation(null, [], Rewinder.Mark(), null);
        var (reached, search) = (origin, (Search?)null);
        var suggestions = earlier?.Legs.ToList() ?? [];
        List<RouteLine> begun = [];
        string? failure = null;
        foreach (var line in lines)
        {
            begun.Add(line);
            var trouble = Solve(line, suggestions, ref reached, ref search);
            Rewinder.ReturnTo(reached.Bookmark);
            Log?.Invoke($"{line.Number,3} {line.Text,-28} frame {reached.Frame,5}, {Whereabouts()}, {FramesRehearsed} rehearsed");
            if (trouble is not null)
            {
                failure = $"line {line.Number} \"{line.Text}\": {trouble}; got to {Whereabouts()}, frame {reached.Frame}";
                break;
            }
        }

        Rewinder.ReturnTo(origin.Bookmark);
        var history = reached.History().Reverse().ToLookup(situation => situation.Line);
        return new([.. begun.Select(line => LegOf(line, history[line]))], failure);
    }

    internal Chart ChartOf(Terrain terrain) => chart = new(terrain, chart?.Terrain.Grid == terrain.Grid ? chart : null);

    private static Leg LegOf(RouteLine line, IEnumerable<Situation> situations) => new(
        line,
        [.. situations.SelectMany(situation => situation.Tape)],
        situations.Sum(situation => situation.Hurts - situation.Previous!.Hurts));

    /// <returns>What went wrong, if anything.</returns>
    private string? Solve(RouteLine line, List<Leg> suggestions, ref Situation reached, ref Search? search)
    {
        try
        {
            search = new(this, line, reached, search);
        }
        catch (RouteException mistake)
        {
            return mistake.Message;
        }

        var suggestion = suggestions.Find(leg => leg.Line.Text == line.Text);
        suggestions.Remove(suggestion!);
        var found = search.Repeat(suggestion) ?? search.Next();
        reached = found ?? search.Furthest;
        return found is null ? search.Trouble : null;
    }

    private string Whereabouts()
    {
        if (stage.Hero is not { } hero)
            return stage.SceneName;

        var underfoot = hero.Node.Position - new Vector2(0, Flight.HalfHeight + Terrain.Tile / 2);
        var (column, row) = LevelMap.On(stage).Grid.CellAt(underfoot);
        return $"tile {column} {row} with life {hero.Life}" + (hero.InWater ? $" and {hero.Oxigen:P0} of his air" : "");
    }
}
