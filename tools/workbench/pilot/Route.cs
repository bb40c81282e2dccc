namespace Sunmantle.Workbench;

/// <summary>The way through a level, as a short script. See docs/playthroughs.md.</summary>
public sealed class Route(string text)
{
    public static string Repository { get; } = FindRepository(new(AppContext.BaseDirectory));

    public static string Folder { get; } = Path.Combine(Repository, "content", "routes");

    /// <summary>The levels that have a route, in the order of the campaign.</summary>
    public static IEnumerable<string> Scenes => SceneNames.Levels.Where(scene => File.Exists(FileOf(scene)));

    public IReadOnlyList<RouteLine> Lines { get; } = Read([.. text.TrimEnd().Split('\n'), RouteLine.Finish]);

    /// <param name="scene">A level's name, or the path of a map file (whose route may lie beside it).</param>
    public static Route Of(string scene)
    {
        var beside = Path.ChangeExtension(scene, ".route");
        var file = File.Exists(beside) ? beside : FileOf(Path.GetFileNameWithoutExtension(scene));
        return File.Exists(file) ? new(File.ReadAllText(file)) : throw new ContentException(file, "there is no such route");
    }

    private static List<RouteLine> Read(string[] text)
    {
        List<RouteLine> lines = [];
        foreach (var (index, line) in text.Index())
        {
            if (line.Split('#')[0].Split([' ', ',', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries) is [_, ..] words)
                lines.Add(new(index + 1, string.Join(' ', words), lines.Count(earlier => earlier.IsCheckPoint)));
        }

        return lines;
    }

    private static string FileOf(string scene) => Path.Combine(Folder, $"{scene}.route");

    private static string FindRepository(DirectoryInfo? folder) =>
        folder is null ? "."
        : File.Exists(Path.Combine(folder.FullName, "Sunmantle.slnx")) ? folder.FullName
        : FindRepository(folder.Parent);
}
