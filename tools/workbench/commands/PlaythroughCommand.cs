/*
 * Proves that levels can be finished by replaying planned keys and judging the outcome. Run either
 * plays the whole campaign or sends each level through Play, which gets its playthrough and
 * collects one report for each plan tried. Judge replays a single plan and turns the tally into
 * text with a verdict. The reports are printed only by Run, and one failed report makes the exit
 * code 1.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>Plays levels along their routes, side by side, and reports on each.</summary>
internal sealed class PlaythroughCommand : Command
{
    private const int SheetScreens = 16;

    private readonly Argument<string[]> scenes = SceneCommand.Scenes("Levels, or .tmx files with a .route beside them. Without any, every level that has a route.");

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<bool> campaign = new("--campaign") { Description = "One unbroken game, from intro to ending." };
    private readonly Option<bool> restarts = new("--restarts")
    {
        Description = "Also finishes after a death at each checkpoint, and seeks dead ends.",
    };

    private readonly Option<bool> checkRewinds = new("--check-rewinds")
    {
        Description = "Also winds a game back and forth along the keys, and names the first state that a rewind does not put back.",
    };

    private readonly Option<bool> afresh = new("--afresh") { Description = "Ignores the keys found by earlier runs." };
    private readonly Option<bool> verbose = new("--verbose", "-v") { Description = "Prints each line as it is solved." };

    private readonly Option<string?> pictures = new("--pictures")
    {
        Description = "A folder for each level's track on its map, a sheet of screens along it, and the screen where it failed.",
    };

    public PlaythroughCommand() : base("playthrough", "Plays levels through the keys alone.")
    {
        Add(scenes);
        foreach (var option in new Option[] { seed, campaign, restarts, checkRewinds, afresh, verbose, pictures })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The campaign goes first and uses only the seed; scenes and the other options given with
        // it have no effect.
        if (given.GetValue(campaign))
            return PlayWholeGame(given.GetValue(seed));

        var levels = given.GetValue(scenes) is { Length: > 0 } asked ? asked : [.. Route.Scenes];
        var reports = levels.SideBySide(scene => Play(given, scene));
        var failures = 0;
        foreach (var (text, isCleared) in reports.SelectMany(report => report))
        {
            Console.WriteLine(text);
            failures += isCleared ? 0 : 1;
        }

        return Math.Min(failures, 1);
    }

    private static int PlayWholeGame(int seed)
    {
        // Play returns null when the game was finished, otherwise the text of what went wrong.
        if (new WholeGame(seed, Console.WriteLine).Play() is not { } failure)
            return 0;

        Console.WriteLine($"campaign FAILED\n  {failure}");
        return 1;
    }

    /// <summary>
    /// Reports on the plain route first, then on one restart for each checkpoint, then on dead
    /// ends. The last two need a route that the pilot could solve, so a plan with a failure gets
    /// the first report only.
    /// </summary>
    private List<(string, bool)> Play(ParseResult given, string scene)
    {
        // A path to a .tmx file is cut to its bare name, which heads the report and begins the
        // picture file names.
        var name = Path.GetFileNameWithoutExtension(scene);
        try
        {
            var log = given.GetValue(verbose) ? Console.WriteLine : (Action<string>?)null;
            var playthrough = Playthrough.Of(scene, given.GetValue(seed), given.GetValue(afresh), log);
            List<(string, bool)> reports = [Judge(given, name, playthrough, playthrough.Plan, deaths: 0)];
            var restarted = given.GetValue(restarts) && playthrough.Plan.Failure is null ? playthrough.CheckPoints : 0;
            // Checkpoints count from 1, and each of these plans dies once on purpose. With three
            // checkpoints, a clean level gives four reports.
            for (var number = 1; number <= restarted; number++)
                reports.Add(Judge(given, $"{name}-restart-{number}", playthrough, playthrough.PlanWithRestart(number), deaths: 1));
            if (given.GetValue(restarts) && playthrough.Plan.Failure is null && DeadEnds.Of(playthrough) is [_, ..] tiles)
                reports.Add(($"{name} FAILED\n  no way back to the route from {string.Join(' ', tiles)}", false));
            return reports;
        }
        catch (Exception fault)
        {
            // A fault becomes a failed report, so the other levels are still played and printed.
            // Content errors show their message alone; anything else keeps its type and stack
            // trace.
            return [($"{name} FAILED\n  {(fault is ContentException ? fault.Message : fault)}", false)];
        }
    }

    /// <param name="deaths">How many deaths the plan means to die.</param>
    private (string, bool) Judge(ParseResult given, string name, Playthrough playthrough, Plan plan, int deaths)
    {
        var tally = playthrough.Play(plan);
        // The main plan is always pictured, a restart only if it fails, so a good run with many
        // checkpoints does not fill the folder.
        if (given.GetValue(pictures) is { } folder && (plan == playthrough.Plan || !tally.IsCleared))
        {
            RoutePictures.Map(playthrough, plan).Save(Path.Combine(folder, $"{name}-map.png"));
            RoutePictures.Sheet(playthrough, plan, SheetScreens).Save(Path.Combine(folder, $"{name}-sheet.png"));
            if (!tally.IsCleared)
                RoutePictures.At(playthrough, plan, [tally.Frames], 1)[0].Save(Path.Combine(folder, $"{name}-stuck.png"));
        }

        // The order matters. A plan that already failed explains itself, and a cleared one is held
        // against the number of deaths it meant to have. What remains is a plan that worked when
        // it was made but not when replayed, so the two games must have differed.
        List<string> faults = plan.Failure is { } failure ? [failure]
            : tally.IsCleared ? tally.Shortfalls(deaths)
            : ["not as rehearsed: something shared or static changes in play"];
        // Added to whatever was found above, so a level that was cleared can still fail here.
        if (given.GetValue(checkRewinds) && RewindCheck.Of(playthrough.Open, [.. plan.Tape]) is { } missed)
            faults.Add($"a rewind misses something: {missed}");
        // The tally is always the first line and each fault follows on an indented line of its
        // own. Only an empty list of faults counts as cleared, whatever the tally says.
        return (string.Join("\n  ", [$"{name} {tally}", .. faults]), faults.Count == 0);
    }
}
