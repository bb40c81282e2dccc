namespace Sunmantle.Workbench;

/// <summary>A level played along its route. The pilot rehearses in one game; a second one gets the keys and is judged.</summary>
/// <param name="open">Makes the game, the same every time.</param>
public sealed class Playthrough(Func<Stage> open, Route route)
{
    private const int LongestRestart = 15 * Clock.FramesPerSecond;

    /// <summary>Plans are kept in files whose names start with this, to be tried first the next time.</summary>
    public string? Cache { get; init; }

    /// <summary>Plans of a run under other dice, tried where this one has none of its own.</summary>
    public string? Guide { get; init; }

    public Action<string>? Log { get; init; }

    public Plan Plan => field ??= Find(Open(), route.Lines, "");

    public int CheckPoints => route.Lines.Count(line => line.IsCheckPoint);

    /// <param name="scene">A level's name, or the path of a map file with a route beside it.</param>
    /// <param name="afresh">Pays no heed to the plans of earlier runs.</param>
    public static Playthrough Of(string scene, int seed = 1, bool afresh = false, Action<string>? log = null)
    {
        var setup = new StageSetup(GameCatalog.Instance) { Seed = seed };
        return new(() => new Rehearsal(setup, scene, Variant.Touch, Campaign.WriteSave).Stage, Route.Of(scene))
        {
            Cache = afresh ? null : CacheOf(Path.GetFileName(scene), seed),
            Guide = afresh || seed == 1 ? null : CacheOf(Path.GetFileName(scene), 1),
            Log = log,
        };
    }

    public static string CacheOf(string name, int seed) => Path.Combine(Route.Repository, "artifacts", "plans", $"{name}-{seed}");

    public Stage Open() => open();

    public Tally Play(Plan plan, Action<Stage>? afterFrame = null) => new(Open(), plan.Tape, afterFrame);

    /// <summary>Follows the route to a checkpoint, dies there, and follows the rest of it after the restart.</summary>
    /// <param name="checkPoint">1 or 2.</param>
    public Plan PlanWithRestart(int checkPoint)
    {
        var passed = route.Lines.TakeWhile(line => line.CheckPointsBefore < checkPoint).Count();
        if (Plan.Failure is not null && Plan.Legs.Count <= passed)
            return Plan;

        var stage = Open();
        List<Leg> way = [];
        foreach (var leg in Plan.Legs)
        {
            way.Add(leg);
            Array.ForEach(leg.Tape, stage.Play);
            if (way.Count < passed)
                continue;

            if (stage.Preferences.GetInt(PrefKeys.CheckPoint) != checkPoint || stage.Hero is not { Win: false })
                break;

            // Where nothing near the checkpoint can kill him, he goes on along the route until something can.
            if (Die(stage, leg.Line with { Text = RouteLine.Perish }) is not { } death)
                continue;

            var rest = Find(stage, route.Lines.Skip(passed), $"-restart-{checkPoint}");
            return new([.. way, death, .. rest.Legs], rest.Failure);
        }

        return new(way, $"he found nothing to die of after checkpoint {checkPoint}");
    }

    /// <returns>The keys up to the level's new start, which have been played; null if he cannot die here.</returns>
    private Leg? Die(Stage stage, RouteLine line)
    {
        if (Find(stage, [line], $"-death-{line.Number}") is not { Failure: null } plan)
            return null;

        List<Keys> tape = [.. plan.Tape];
        var scene = stage.ScenesOpened;
        tape.ForEach(stage.Play);
        for (var frame = 0; frame < LongestRestart && (stage.ScenesOpened == scene || stage.Hero is null); frame++)
        {
            tape.Add(Keys.None);
            stage.Play(Keys.None);
        }

        return new(line, [.. tape], 0);
    }

    private Plan Find(Stage stage, IEnumerable<RouteLine> lines, string variation)
    {
        var file = Cache is null ? null : $"{Cache}{variation}.plan";
        var earlier = file is null ? null : Plan.Load(file);
        if (earlier is { Legs.Count: 0 } && Guide is not null)
            earlier = Plan.Load($"{Guide}{variation}.plan");
        var plan = new Pilot(stage) { Log = Log }.Plan(lines, earlier);
        if (file is not null)
            plan.Save(file);
        return plan;
    }
}
