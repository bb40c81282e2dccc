namespace Sunmantle.Workbench;

/// <summary>
/// Finds what a <see cref="Rewinder"/> misses. A tape is played into two games; one of them, every second, goes down a side
/// branch and is wound back before it plays on. The first field in which the two then differ is what the rewinder did not put
/// back, or what changes outside the game.
/// </summary>
public static class RewindCheck
{
    private const int Stride = Clock.FramesPerSecond;

    /// <returns>Where and when the games came apart; null if they never did.</returns>
    public static string? Of(Func<Stage> open, IReadOnlyList<Keys> tape)
    {
        var (straight, wound) = (open(), open());
        if (StateDifference.Between(straight, wound) is { } unlike)
            return $"two fresh games differ in {unlike}";

        var rewinder = new Rewinder(wound);
        for (var start = 0; start < tape.Count; start += Stride)
        {
            var end = Math.Min(start + Stride, tape.Count);
            var mark = rewinder.Mark();
            for (var frame = start; frame < end; frame++)
                wound.Play(Mirrored(tape[frame]));
            rewinder.ReturnTo(mark);
            for (var frame = start; frame < end; frame++)
            {
                wound.Play(tape[frame]);
                straight.Play(tape[frame]);
            }

            if (StateDifference.Between(straight, wound) is { } difference)
                return $"after a rewind to frame {start}, by frame {end}: {difference}";
        }

        return null;
    }

    // The side branch runs the other way, so that it changes what the true one does not.
    private static Keys Mirrored(Keys keys) =>
        (keys & ~(Keys.Left | Keys.Right)) | (keys.HasFlag(Keys.Left) ? Keys.Right : 0) | (keys.HasFlag(Keys.Right) ? Keys.Left : 0);
}
