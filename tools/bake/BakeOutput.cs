namespace Sunmantle.Bake;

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
