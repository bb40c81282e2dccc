/*
 * Bakes jobs in parallel into the content folder and keeps one stamp per job in the stamps folder.
 * Refresh skips a job if its stamp matches the sources' fingerprint and its files still exist;
 * otherwise it runs the job and writes a new stamp. Bake then deletes each content file that no
 * successful job claimed, so a failed job loses its earlier files too.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Sunmantle.Bake;

/// <summary>Runs the jobs whose sources have changed and clears away what no job makes any more.</summary>
public sealed class Oven(string folder)
{
    private readonly string content = Path.GetFullPath(Path.Combine(folder, "content"));
    private readonly string stamps = Path.GetFullPath(Path.Combine(folder, "stamps"));
    /// <summary>
    /// Keyed by path, because many jobs share sources such as the art code.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> fileHashes = new();

    /// <returns>One line for each job that failed.</returns>
    public IReadOnlyList<string> Bake(IEnumerable<BakeJob> jobs)
    {
        var mistakes = new ConcurrentBag<string>();
        var wanted = new ConcurrentBag<string>();
        // Without buffering, a worker takes one job at a time, so none wait behind a slow one.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            try
            {
                foreach (var file in Refresh(job))
                    wanted.Add(Path.GetFullPath(Path.Combine(content, file)));
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        });

        Directory.CreateDirectory(content);
        // Both sides must be full paths in the same form, or Except would not match them.
        foreach (var stale in Directory.GetFiles(content, "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(stale);
        return [.. mistakes.Order()];
    }

    // A stamp holds the fingerprint of a job's sources, then the names of the files it wrote.
    private IReadOnlyList<string> Refresh(BakeJob job)
    {
        var stamp = Path.Combine(stamps, job.Name + ".stamp");
        var fingerprint = Fingerprint(job);
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        if (File.Exists(stamp) && File.ReadAllLines(stamp) is [var baked, .. var files]
            && baked == fingerprint && files.All(file => File.Exists(Path.Combine(content, file))))
            return files;

        // Goes first, so that a job that throws halfway leaves no stamp and runs again next time.
        File.Delete(stamp);
        var output = new BakeOutput(content);
        job.Run(output);
        File.WriteAllLines(stamp, [fingerprint, .. output.Written]);
        return output.Written;
    }

    private string Fingerprint(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var source in job.Sources)
            hash.AppendData(fileHashes.GetOrAdd(source, path => SHA256.HashData(File.ReadAllBytes(path))));
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
