namespace Sunmantle.Bake;

/// <summary>Turns each drawing, with the clips beside it, into a figure and its atlases.</summary>
public static class ArtJobs
{
    private const string Folder = "content/art";

    public static IEnumerable<BakeJob> List(SourceTree sources)
    {
        var (library, common) = (new ArtLibrary(sources.PathOf(Folder)), CommonSources(sources));
        return from file in sources.Files(Folder, "*.svg")
               let name = sources.NameOf(file, Folder)
               let clips = Path.ChangeExtension(file, Motion.Extension)
               select new BakeJob(
                   Figure.Folder + name,
                   [.. library.FilesBehind(name), .. new[] { clips }.Where(File.Exists), .. common],
                   output => library.Open(name).Bake(name, output, File.Exists(clips) ? File.ReadAllText(clips) : ""));
    }

    /// <summary>What every job that draws with this folder's code depends on.</summary>
    public static string[] CommonSources(SourceTree sources) =>
        [sources.PathOf($"{Folder}/{ArtLibrary.MaterialsFile}"), .. sources.Files("tools/bake/art", "*.cs")];
}
