namespace Sunmantle.Engine;

/// <summary>Files in a folder on disk, which is made when the first one is written.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    private const string DraftSuffix = ".tmp";

    public bool Exists(string name) => Path.Exists(PathOf(name));

    // Asking whether the file exists would not do: one that we may not look at would pass for missing.
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Every coin saves, so this does not wait for the disk. The rename is what protects the old file.
    public void Write(string name, byte[] contents)
    {
        var draft = PathOf(name + DraftSuffix);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(draft, contents);
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
