using System.Diagnostics;
using System.Text.Json;
using Sunmantle.Desktop;

namespace Sunmantle.Workbench;

/// <summary>Replays tapes in the real window as fast as it can, and measures the drawing and the memory.</summary>
internal static class WindowBench
{
    // Drawing them all would take a quarter of an hour.
    private const int FramesToADrawing = 15;
    private const int FramesWatched = 40 * Clock.FramesPerSecond;
    private const double Megabyte = 1024 * 1024;

    /// <summary>The scenes that play by themselves.</summary>
    public static IEnumerable<(string Scene, Keys[] Tape)> Shows =>
        new[] { SceneNames.Intro, SceneNames.Ending, SceneNames.Menu }.Select(scene => (scene, new Keys[FramesWatched]));

    public static void Run(IEnumerable<(string Scene, Keys[] Tape)> tapes)
    {
        using var window = new Window { WaitsForScreen = false };
        List<Figures> all = [];
        Console.WriteLine($"{"scene",-32}{"mean ms",9}{"p95 ms",9}{"max ms",9}{"cpu ms",9}{"screens",9}{"MB",6}");
        foreach (var (scene, tape) in tapes)
        {
            var one = Measure(window, scene, tape);
            all.Add(one);
            Console.WriteLine(
                $"{scene,-32}{one.Mean,9:F1}{one.P95,9:F1}{one.Max,9:F1}{one.Cpu,9:F1}{one.Screens,9:F1}{one.Memory,6:F0}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            draw_p95_ms = Math.Round(all.Max(one => one.P95), 1),
            memory_mb = Math.Round(all.Max(one => one.Memory)),
        }));
    }

    /// <summary>
    /// Plays the whole campaign in the window as fast as it can, on the keys that the last campaign playthrough found, and
    /// tells the most memory that the process held, as the game lets go of each scene.
    /// </summary>
    /// <returns>The exit code.</returns>
    public static int RunCampaign(int seed)
    {
        if (WholeGame.TapeOf(seed) is not { } tape)
        {
            Console.WriteLine("There is no campaign to replay yet: run the campaign playthrough first.");
            return 1;
        }

        using var window = new Window { WaitsForScreen = false };
        var stage = WholeGame.Launch(seed, Assets.Shipped, ownsAssets: true);
        window.ForgetReleased(stage.Assets);
        var (scene, peak, peakScene) = (stage.ScenesOpened, 0L, "");
        for (var frame = 0; frame < tape.Length; frame++)
        {
            stage.Play(tape[frame]);
            if (scene != stage.ScenesOpened)
                window.ForgetReleased(stage.Assets);
            scene = stage.ScenesOpened;
            if (frame % FramesToADrawing == 0)
                window.Show(stage);
            if (Environment.WorkingSet > peak)
                (peak, peakScene) = (Environment.WorkingSet, stage.SceneName);
        }

        Console.WriteLine($"{tape.Length} frames, {stage.ScenesOpened} scenes, the last {stage.SceneName}: "
            + $"at most {peak / Megabyte:F0} MB, in {peakScene}");
        Console.WriteLine(JsonSerializer.Serialize(new { campaign_memory_mb = Math.Round(peak / Megabyte) }));
        return 0;
    }

    private static Figures Measure(Window window, string scene, Keys[] tape)
    {
        var stage = new Rehearsal(new(GameCatalog.Instance), scene, Variant.Touch, Prepare).Stage;
        Memory.Tidy();
        window.Show(stage);

        List<double> times = [];
        var (cpu, screens, memory) = (TimeSpan.Zero, 0f, 0L);
        foreach (var stretch in tape.Chunk(FramesToADrawing))
        {
            foreach (var keys in stretch)
                stage.Play(keys);

            var (start, cpuBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            var painted = window.Show(stage);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cpu += Environment.CpuUsage.TotalTime - cpuBefore;
            (screens, memory) = (Math.Max(screens, ScreensFilled(painted)), Math.Max(memory, Environment.WorkingSet));
        }

        times.Sort();
        return new(times.Average(), times[times.Count * 95 / 100], times[^1], cpu.TotalMilliseconds / times.Count, screens,
            memory / Megabyte);
    }

    // On a first start the menu would give way to the story.
    private static void Prepare(Stage stage, string scene)
    {
        stage.Preferences.SetInt(PrefKeys.FirstPlay, 1);
        Campaign.WriteSave(stage, scene);
    }

    // How many times over the view is painted: without a graphics card, that is what a frame costs.
    private static float ScreensFilled(ReadOnlySpan<Quad> quads)
    {
        var area = 0f;
        foreach (var quad in quads)
            area += Math.Abs(quad.Placement.GetDeterminant());
        return area / (DrawList.ViewSize.X * DrawList.ViewSize.Y);
    }

    /// <summary>What was measured in one level. Times are milliseconds.</summary>
    private sealed record Figures(double Mean, double P95, double Max, double Cpu, float Screens, double Memory);
}
