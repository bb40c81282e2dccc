using System.Collections.Concurrent;

namespace Sunmantle.Workbench;

/// <summary>Spreads long jobs over the cores.</summary>
public static class Work
{
    /// <summary>Each core takes the next job when it is free; the results keep the jobs' order.</summary>
    public static IEnumerable<TResult> SideBySide<TJob, TResult>(this IEnumerable<TJob> jobs, Func<TJob, TResult> run) =>
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(run);
}
