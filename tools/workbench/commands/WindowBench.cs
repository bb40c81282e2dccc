using System.Diagnostics;
using System.Text.Json;
using Sunmantle.Desktop;

namespace Sunmantle.Workbench;

/// <summary>Replays tapes in the real window, drawing every frame as fast as it can, and measures time and memory.</summary>
internal static class WindowBench
{
    private const double Megabyte = 1024 * 1024;

    public static void Run(IEnumerable<(string Scene, Keys[] Tape)> tapes)
    {
        using var window = new Window { WaitsForScreen = false };

        List<Figures> all = [];
        Console.WriteLine($"{"scene",-32}{"first ms",9}{"mean ms",9}{"p99 ms",9}{"max ms",9}{"cpu ms",9}{"screens",9}{"MB",6}");
        foreach (var (scene, tape) in tapes)
        {
            var one = Measure(window, scene, tape);
            all.Add(one);
            Console.WriteLine(
                $"{scene,-32}{one.First,9:F0}{one.Mean,9:F1}{one.P99,9:F1}{one.Max,9:F1}{one.Cpu,9:F1}{one.Screens,9:F1}{one.Memory,6:F0}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            draw_p99_ms = Math.Round(all.Max(one => one.P99), 1),
            memory_mb = Math.Round(all.Max(one => one.Memory)),
        }));
    }

    private static Figures Measure(Window window, string scene, Keys[] tape)
    {
        var start = Stopwatch.GetTimestamp();
        var stage = new Rehearsal(new(GameCatalog.Instance), scene, Variant.Touch, Campaign.WriteSave).Stage;
        Memory.Tidy();
        window.Show(stage);
        var first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var (times, cpu) = (new double[tape.Length], Environment.CpuUsage.TotalTime);
        var (screens, memory) = (0f, 0L);
        for (var frame = 0; frame < tape.Length; frame++)
        {
            start = Stopwatch.GetTimestamp();
            stage.Play(tape[frame]);
            var painted = window.Show(stage);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            screens = Math.Max(screens, ScreensFilled(painted));
            if (frame % Clock.FramesPerSecond == 0)
                memory = Math.Max(memory, Environment.WorkingSet);
        }

        cpu = (Environment.CpuUsage.TotalTime - cpu) / tape.Length;
        Array.Sort(times);
        return new(first, times.Average(), times[times.Length * 99 / 100], times[^1], cpu.TotalMilliseconds, screens, memory / Megabyte);
    }

    // How many times over the view is painted: without a graphics card, that is what a frame costs.
    private static float ScreensFilled(ReadOnlySpan<Quad> quads)
    {
        var area = 0f;
        foreach (var quad in quads)
        {
            var box = Box.UnitSquare.Transformed(quad.Placement);
            var seen = Vector2.Min(box.Max, DrawList.ViewSize) - Vector2.Max(box.Min, Vector2.Zero);
            area += seen.X * seen.Y;
        }

        return area / (DrawList.ViewSize.X * DrawList.ViewSize.Y);
    }

    /// <summary>What was measured in one level. Times are milliseconds.</summary>
    private sealed record Figures(double First, double Mean, double P99, double Max, double Cpu, float Screens, double Memory);
}
