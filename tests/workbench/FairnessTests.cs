/*
 * Checks that Fairness.Late delays key changes by one to six frames within a stretch of a tape. A
 * random tape is made late, then Edges finds the changes of each key before and after, and the two
 * lists are compared pair by pair.
 */
using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>The measure of a person's late fingers.</summary>
public sealed class FairnessTests
{
    [Fact]
    public void EveryChangeOfAKeyInTheStretchComesOneToSixFramesLate()
    {
        var dice = new RandomSource(5);
        List<Keys> tape = [];
        // Keys are held for at least 7 frames, longer than the greatest delay.
        while (tape.Count < 400)
            tape.AddRange(Enumerable.Repeat((Keys)dice.Range(0, 1 << 12), dice.Range(7, 20)));

        var late = Fairness.Late([.. tape], 100, 300, new(9));

        // With a delay of at least one frame, the stretch opens with the keys of the frame before
        // it.
        Assert.Equal(tape[99], Fairness.Late([.. tape], 100, 101, new(9))[0]);
        foreach (var key in Enum.GetValues<Keys>().Where(key => key != Keys.None))
        {
            var edges = Edges(tape, key, 100, 300).ToList();
            var lateEdges = Edges([.. tape[..100], .. late], key, 100, 300).ToList();
            var delays = edges.Zip(lateEdges, (then, now) => now - then).ToList();
            // A change close to the end may be pushed out of the stretch, so one may be missing.
            Assert.InRange(edges.Count - lateEdges.Count, 0, 1);
            Assert.All(delays, delay => Assert.InRange(delay, 1, 6));
            Assert.True(delays.Distinct().Count() > 1 || delays.Count < 3, $"{key} is always {delays[0]} frames late");
        }
    }

    private static IEnumerable<int> Edges(List<Keys> tape, Keys key, int from, int to) =>
        Enumerable.Range(from, to - from).Where(frame => ((tape[frame] ^ tape[frame - 1]) & key) != 0);
}
