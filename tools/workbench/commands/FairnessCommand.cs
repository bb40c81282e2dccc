/*
 * Estimates how forgiving each level is by replaying stretches of its route with disturbed timing
 * and comparing the hits with the pilot's. Run first prepares one Fairness per level, then spreads
 * the stretches of all levels as separate jobs, and at last gathers the results by scene. Report
 * prints a table for each level and hands back its figures, from which Run makes one line of JSON
 * and the exit code. A death, a stuck trial or too large a share of extra hits in one level fails
 * the whole command.
 */
using System.CommandLine;
using System.Globalization;

namespace Sunmantle.Workbench;

/// <summary>Measures how a person with imperfect timing fares in each level, against the pilot's own timing.</summary>
internal sealed class FairnessCommand : Command
{
    private readonly Argument<string[]> scenes = SceneCommand.Scenes("Without any, every level that has a route.");

    private readonly Option<int> seed = new("--seed") { Description = "The game's dice.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> stretches = new("--stretches") { Description = "In each level.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> jitters = new("--jitters") { Description = "For each stretch.", DefaultValueFactory = _ => 10 };

    public FairnessCommand()
        : base("fairness", "Plays stretches of each route with every key 1 to 6 frames late, and counts deaths and extra hits.")
    {
        Add(scenes);
        foreach (var option in new[] { seed, stretches, jitters })
            Add(option);
        SetAction(Run);
    }

    /// <summary>The share of trials in which a level may hurt a late player more than it hurts the pilot.</summary>
    private static float LimitOf(string scene) => scene.StartsWith("Boss", StringComparison.Ordinal) ? 30
        : Worlds.Of(scene) switch { World.Forest => 10, World.Mountain => 20, _ => 30 };

    private int Run(ParseResult given)
    {
        var (dice, count) = (given.GetValue(seed), given.GetValue(stretches));
        var chosen = given.GetValue(scenes) is { Length: > 0 } asked ? asked : [.. Route.Scenes];
        // Each stretch is tried with the same jitter seeds, which keeps stretches comparable. Seed
        // 2 with 10 jitters gives 2001 to 2010; up to 1000 jitters, neighbouring seeds share none.
        var jittered = Enumerable.Range(1, given.GetValue(jitters)).Select(jitter => dice * 1000 + jitter).ToArray();
        var measures = chosen.SideBySide(scene => (Scene: scene, Fairness: new Fairness(Playthrough.Of(scene, dice)))).ToList();
        // All levels' stretches go into one list before they are shared out, so a level with slow
        // stretches does not hold up the others. The lookup gives an empty sequence for a scene
        // without results, which Report then shows as 0 trials.
        var tried = measures
            .SelectMany(measure => measure.Fairness.Starts(count).Select(start => (measure.Scene, measure.Fairness, Start: start)))
            .SideBySide(job => (job.Scene, Stretch: job.Fairness.Try(job.Start, jittered)))
            .ToLookup(result => result.Scene, result => result.Stretch);

        // The list makes each report print just once, before the JSON, although the figures are
        // read twice below.
        var figures = chosen.Select(scene => Report(scene, [.. tried[scene]])).ToList();
        // The invariant culture keeps a point in the percentage; a decimal comma would break the
        // JSON.
        var json = string.Join(", ", figures.Select(figure =>
            $"\"{figure.Scene}\": {{\"deaths\": {figure.Deaths}, \"extra_hurt_pct\": {figure.Percent.ToString("0.0", CultureInfo.InvariantCulture)}"
            + $", \"stuck\": {figure.Stuck}}}"));
        Console.WriteLine($"{{\"scenes\": {{{json}}}}}");
        // The same rule as the verdict in Report, so change both together. A share equal to the
        // limit still passes.
        return figures.Any(figure => figure.Deaths + figure.Stuck > 0 || figure.Percent > LimitOf(figure.Scene)) ? 1 : 0;
    }

    private static (string Scene, int Deaths, int Stuck, float Percent) Report(string scene, List<Stretch> stretches)
    {
        var trials = stretches.SelectMany(stretch => stretch.Trials).ToList();
        var (deaths, stuck) = (trials.Count(trial => trial.Died), trials.Count(trial => trial.IsStuck));
        // Counts trials, not hits: 7 trials with extra hits out of 100 give 7 %, however many hits
        // each took. The divisor is at least 1, so no trials give 0 % and not NaN.
        var percent = 100f * trials.Count(trial => trial.ExtraHurts > 0) / Math.Max(trials.Count, 1);
        var verdict = deaths + stuck == 0 && percent <= LimitOf(scene) ? "within limits" : "OVER THE LIMITS";
        Console.WriteLine(
            $"{scene}: {trials.Count} trials, {deaths} deaths, {stuck} stuck, {percent:0.0} % hurt more (limit {LimitOf(scene)} %), {verdict}");
        Console.WriteLine($"  {"frame",6}  {"tile",-7}  {"line",-30}  pilot  deaths  stuck  hurt more  first hurt at");
        foreach (var stretch in stretches)
        {
            var hurt = stretch.Trials.Where(trial => trial.ExtraHurts > 0).ToList();
            // Trials that were first hurt at the same place name it once.
            var places = string.Join(", ", hurt.Select(trial => trial.FirstHurt).Distinct());
            Console.WriteLine(
                $"  {stretch.Frame,6}  {stretch.Tile,-7}  {stretch.Line,-30}  {stretch.ControlHurts,5}"
                + $"  {stretch.Trials.Count(trial => trial.Died),6}  {stretch.Trials.Count(trial => trial.IsStuck),5}"
                + $"  {hurt.Count,4} of {stretch.Trials.Count,-2}  {places}");
        }

        return (scene, deaths, stuck, percent);
    }
}
