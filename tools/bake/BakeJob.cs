namespace Sunmantle.Bake;

/// <summary>One piece of work, repeated only when one of its sources changes.</summary>
/// <param name="Name">Unique among the jobs, and usable as a relative path.</param>
/// <param name="Sources">The content files and the bake's own code files that the result depends on.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Action<BakeOutput> Run);

/// <summary>Where a job writes. It remembers the files, so that they can be cleared away with the job.</summary>
public sealed class BakeOutput(string folder)
{
    private readonly List<string> written = [];

    public IReadOnlyList<string> Written => written;

    public Stream Create(string relativePath)
    {
        var path = Path.Combine(folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        written.Add(relativePath);
        return File.Create(path);
    }
}
