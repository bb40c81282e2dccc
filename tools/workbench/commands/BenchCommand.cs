using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Sunmantle.Workbench;

/// <summary>Replays the playthroughs one at a time, saving to a real folder, and measures the game's own work.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> scenes = new("scene")
    {
        Description = "Without any, every level.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    private readonly Option<bool> inWindow = new("--window") { Description = "Measures drawing and memory in the real window." };

    private readonly Option<bool> campaign = new("--campaign")
    {
        Description = "With --window: the memory that the whole campaign holds, played at speed in one game, on the keys "
            + "that the last campaign playthrough found.",
    };

    public BenchCommand()
        : base("bench", "Measures frame times with their sound, allocation and loading. The last line is the worst of each, as JSON.")
    {
        Add(scenes);
        Add(inWindow);
        Add(campaign);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        if (given.GetValue(inWindow) && given.GetValue(campaign))
            return WindowBench.RunCampaign(seed: 1);

        var levels = given.GetValue(scenes) is { Length: > 0 } asked ? asked : [.. Route.Scenes];
        var tapes = levels.SideBySide(scene => (Scene: scene, Tape: Playthrough.Of(scene).Plan.Tape.ToArray())).ToList();
        if (given.GetValue(inWindow))
            WindowBench.Run(given.GetValue(scenes) is { Length: > 0 } ? tapes : tapes.Concat(WindowBench.Shows));
        else
            Report(tapes);
        return 0;
    }

    private static void Report(List<(string Scene, Keys[] Tape)> tapes)
    {
        Measure(tapes[0].Scene, tapes[0].Tape);

        List<Figures> all = [];
        Console.WriteLine(
            $"{"scene",-30}{"frames",8}{"mean ms",9}{"p99 ms",9}{"max ms",9}{"B/frame",9}{"full GCs",9}{"load ms",9}");
        foreach (var (scene, tape) in tapes)
        {
            var one = Measure(scene, tape);
            all.Add(one);
            Console.WriteLine($"{scene,-30}{tape.Length,8}{one.Mean,9:F3}{one.P99,9:F3}{one.Max,9:F2}"
                + $"{one.Bytes,9}{one.FullCollections,9}{one.Load,9:F1}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_p99_ms = Math.Round(all.Max(one => one.P99), 3),
            alloc_bytes_per_frame = all.Max(one => one.Bytes),
            load_ms = Math.Round(all.Max(one => one.Load), 1),
        }));
    }

    // Nothing that the level needs has been read yet, as at its first visit. Each frame is mixed, as the window would.
    private static Figures Measure(string scene, Keys[] tape)
    {
        var folder = Directory.CreateTempSubdirectory("sunmantle-bench");
        var storage = new FolderStorage(folder.FullName);
        var stage = new Stage(new(GameCatalog.Instance) { Assets = new(Assets.ShippedFolder), Storage = storage });
        Campaign.WriteSave(stage, scene);
        var times = new double[tape.Length];
        var sound = new float[Mixer.SamplesPerFrame * Mixer.Channels];
        GC.Collect();

        var start = Stopwatch.GetTimestamp();
        stage.Open(scene);
        var load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        for (var frame = 0; frame < tape.Length; frame++)
        {
            start = Stopwatch.GetTimestamp();
            stage.Play(tape[frame]);
            stage.Audio.Mix(sound);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            // A real game decodes its music on another thread in the 16 ms between two frames: here that time is unmeasured.
            stage.Audio.Settle();
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        folder.Delete(recursive: true);
        Array.Sort(times);
        return new(times.Average(), times[times.Length * 99 / 100], times[^1], bytes / tape.Length, collections, load);
    }

    /// <summary>What was measured in one level. Times are milliseconds.</summary>
    private sealed record Figures(double Mean, double P99, double Max, long Bytes, int FullCollections, double Load);
}
