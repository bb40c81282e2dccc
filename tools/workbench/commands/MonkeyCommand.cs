/*
 * Gives each chosen scene its own MonkeyRun, side by side, and prints the faults that come back.
 * The runs share the seed and the frame count but no dice, so a scene run alone gets the same
 * random input as among others.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>Abuses every scene with random input and reports what breaks.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Argument<string[]> scenes = SceneCommand.Scenes("Without any, all of them.");

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> frames = new("--frames") { Description = "In each scene.", DefaultValueFactory = _ => 6000 };

    public MonkeyCommand() : base("monkey", "Plays random input, looking for crashes, endless holds and leaks.")
    {
        Add(scenes);
        Add(seed);
        Add(frames);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var chosen = given.GetValue(scenes) is { Length: > 0 } asked ? asked : [.. SceneNames.All];
        // A run without a fault returns null, which OfType drops, so the count is of scenes with a
        // fault.
        var faults = chosen.SideBySide(scene => new MonkeyRun(scene, given.GetValue(seed)).Play(given.GetValue(frames)))
            .OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{given.GetValue(frames)} frames in each of {chosen.Length} scenes, {faults.Count} with a fault");
        // The exit code is 0 or 1, not the count: five faults still give 1.
        return Math.Min(faults.Count, 1);
    }
}
