using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Sunmantle.Workbench;

/// <summary>
/// Replays the playthroughs one at a time, saving to a real folder from a queue as the game does, and measures the game's own
/// work.
/// </summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> scenes = SceneCommand.Scenes("Without any, every level.");

    private readonly Option<bool> inWindow = new("--window") { Description = "Measures drawing and memory in the real window." };

    private readonly Option<bool> campaign = new("--campaign")
    {
        Description = "With --window: the memory that the whole campaign holds, played at speed in one game, on the keys "
            + "that the last campaign playthrough found.",
    };

    private readonly Option<int> loads = new("--loads")
    {
        Description = "Times each scene is loaded afresh; the table shows the slowest.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<bool> verbose = new("--verbose", "-v") { Description = "What each load spent its time on." };

    public BenchCommand()
        : base("bench", "Measures frame times with their sound, allocation and loading. The last line is the worst of each, as JSON.")
    {
        Add(scenes);
        Add(inWindow);
        Add(campaign);
        Add(loads);
        Add(verbose);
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
            Report(tapes, Math.Max(1, given.GetValue(loads)), given.GetValue(verbose));
        return 0;
    }

    private static void Report(List<(string Scene, Keys[] Tape)> tapes, int loadsEach, bool verbose)
    {
        // The shipped game is compiled ahead, so a first load here would measure the compiler instead: every scene is
        // opened once before anything counts.
        foreach (var (scene, tape) in tapes)
            Load(scene, tape).Dispose();
        Measure(tapes[0].Scene, tapes[0].Tape);
        var worst = new Dictionary<string, Loading>();
        for (var round = 0; round < loadsEach; round++)
        {
            foreach (var (scene, tape) in tapes)
            {
                using var one = Load(scene, tape);
                if (verbose)
                    Console.WriteLine($"load {round + 1} {scene,-30}{one.Times}");
                if (!worst.TryGetValue(scene, out var known) || one.Times.Total > known.Total)
                    worst[scene] = one.Times;
            }
        }

        if (verbose)
            Console.WriteLine();

        List<Figures> all = [];
        Console.WriteLine(
            $"{"scene",-30}{"frames",8}{"mean ms",9}{"p99 ms",9}{"max ms",9}{"B/frame",9}{"full GCs",9}{"load ms",9}");
        foreach (var (scene, tape) in tapes)
        {
            var one = Measure(scene, tape) with { Load = worst[scene].Total };
            all.Add(one);
            Console.WriteLine($"{scene,-30}{tape.Length,8}{one.Mean,9:F3}{one.P99,9:F3}{one.Max,9:F2}"
                + $"{one.Bytes,9}{one.FullCollections,9}{one.Load,9:F1}");
        }

        Console.WriteLine($"load ms: the slowest of {loadsEach} loads of each, from opening the scene to the end of its first frame.");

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
        var storage = new QueuedStorage(new FolderStorage(folder.FullName), new QuietHost());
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
        storage.Dispose();
        folder.Delete(recursive: true);
        Array.Sort(times);
        return new(times.Average(), times[times.Length * 99 / 100], times[^1], bytes / tape.Length, collections, load);
    }

    // One load on a fresh save and fresh assets, timed by parts. What the thread pool does for the sound meanwhile is
    // counted in the collections that it brings on, and its wait afterwards is shown apart.
    private static OpenScene Load(string scene, Keys[] tape)
    {
        var folder = Directory.CreateTempSubdirectory("sunmantle-bench");
        var storage = new QueuedStorage(new FolderStorage(folder.FullName), new QuietHost());
        var stage = new Stage(new(GameCatalog.Instance) { Assets = new(Assets.ShippedFolder), Storage = storage });
        Campaign.WriteSave(stage, scene);
        var sound = new float[Mixer.SamplesPerFrame * Mixer.Channels];
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var before = Counters.Now();
        var start = Stopwatch.GetTimestamp();
        MapFile.Of(stage.Assets, scene);
        var map = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stage.Open(scene);
        var open = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stage.Play(tape[0]);
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stage.Audio.Mix(sound);
        var mixed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var during = Counters.Now() - before;
        stage.Audio.Settle();
        var settled = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new(folder, storage, new(map, open - map, frame - open, mixed - frame, settled - mixed, during));
    }

    /// <summary>What the loading thread and the collector did, as far as this system tells.</summary>
    private readonly record struct Counters(double Cpu, int Gen0, int Gen1, int Gen2, double PauseMs, long Compiled, double CompilingMs, long Bytes)
    {
        public static Counters Now() => new(
            ThreadCpuMs(),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            GC.GetTotalPauseDuration().TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true),
            JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread());

        public static Counters operator -(Counters after, Counters before) => new(
            after.Cpu - before.Cpu,
            after.Gen0 - before.Gen0,
            after.Gen1 - before.Gen1,
            after.Gen2 - before.Gen2,
            after.PauseMs - before.PauseMs,
            after.Compiled - before.Compiled,
            after.CompilingMs - before.CompilingMs,
            after.Bytes - before.Bytes);

        // Only Linux is asked; elsewhere the column stays empty.
        private static double ThreadCpuMs()
        {
            const int ThreadCpuClock = 3;
            return OperatingSystem.IsLinux() && clock_gettime(ThreadCpuClock, out var time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : double.NaN;
        }

        [DllImport("libc")]
        private static extern int clock_gettime(int clock, out TimeSpec time);

        private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
    }

    /// <summary>One load's parts, in milliseconds: the map read, the scene built and started, its first frame and mix.</summary>
    /// <param name="Sound">After the load: the wait until the thread pool has decoded what the first frame set going.</param>
    private sealed record Loading(double Map, double Build, double Frame, double Mix, double Sound, Counters During)
    {
        public double Total => Map + Build + Frame + Mix;

        public override string ToString() =>
            $"{Total,7:F1} ms: map {Map,4:F1}, build {Build,5:F1}, frame {Frame,5:F1}, mix {Mix,4:F1} | "
            + $"thread cpu {During.Cpu,5:F1}, made {During.Bytes / 1e6,4:F1} MB, collections {During.Gen0}/{During.Gen1}/{During.Gen2} pausing {During.PauseMs,4:F1}, "
            + $"compiled {During.Compiled} in {During.CompilingMs:F1} | sound after {Sound,4:F1}";
    }

    private sealed record OpenScene(DirectoryInfo Folder, QueuedStorage Storage, Loading Times) : IDisposable
    {
        public void Dispose()
        {
            Storage.Dispose();
            Folder.Delete(recursive: true);
        }
    }

    /// <summary>What was measured in one level. Times are milliseconds.</summary>
    private sealed record Figures(double Mean, double P99, double Max, long Bytes, int FullCollections, double Load);
}
