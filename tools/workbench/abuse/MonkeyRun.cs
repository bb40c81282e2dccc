/*
 * Splits the given number of frames into bouts, each on a newly built stage that first replays a
 * random length of the scene's route and then takes random input under a Watchdog. An exception
 * from the replay or the abuse ends the run and becomes the returned text. One dice serves the
 * whole run, so a later bout comes out the same only if the bouts before it are played too.
 */
namespace Sunmantle.Workbench;

/// <summary>Random input in one scene, in short bouts from places along its route, in both variants by turns.</summary>
public sealed class MonkeyRun(string scene, int seed)
{
    private const int BoutLength = 1500;
    private const int InspectionInterval = 30;

    private readonly RandomSource dice = new(seed);

    /// <returns>What went wrong, with all that is needed to see it again; null if nothing did.</returns>
    public string? Play(int frames)
    {
        Keys[] route = Route.Scenes.Contains(scene) ? [.. Playthrough.Of(scene).Plan.Tape] : [];
        for (var bout = 0; bout * BoutLength < frames; bout++)
        {
            var variant = (bout + seed) % 2 == 0 ? Variant.Touch : Variant.Keyboard;
            var stage = new Rehearsal(new(GameCatalog.Instance), scene, variant, Campaign.WriteSave).Stage;
            var start = dice.Range(0, route.Length);
            try
            {
                foreach (var keys in route.Take(start))
                    stage.Play(keys);
                // The last bout gets what is left: 4000 frames make bouts of 1500, 1500 and 1000.
                Abuse(stage, Math.Min(BoutLength, frames - bout * BoutLength));
            }
            catch (Exception fault)
            {
                // Replayed route frames are taken off, so the number counts abused frames only:
                // bout 2, start 400 and clock 650 give 3250.
                return $"{scene} seed={seed} frame={bout * BoutLength + stage.Clock.Frame - start} "
                    + $"({variant}, from frame {start} of the route, now in {stage.SceneName}): {fault}";
            }
        }

        return null;
    }

    private void Abuse(Stage stage, int frames)
    {
        var (monkey, watchdog) = (new Monkey(stage, dice), new Watchdog(stage));
        for (var frame = 0; frame < frames; frame++)
        {
            monkey.Fidget();
            stage.RunFrame();
            if (frame % InspectionInterval == 0)
                watchdog.Inspect();
        }

        // Goes before the hold check, which must get out by its own taps and not by the monkey's
        // keys.
        monkey.LetGo();
        watchdog.CheckHoldEnds();
        watchdog.CheckSavesLoad();
    }
}
