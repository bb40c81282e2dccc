namespace Sunmantle.Bake;

/// <summary>The repository's files, as the bake jobs see them.</summary>
public sealed class SourceTree(string root)
{
    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(root, relative));

    /// <summary>Every matching file below a folder, in a fixed order.</summary>
    public string[] Files(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>The name by which the game asks for a file: its path below a folder, without the extension.</summary>
    public string NameOf(string file, string folder) =>
        Path.ChangeExtension(Path.GetRelativePath(PathOf(folder), file), null).Replace('\\', '/');
}
