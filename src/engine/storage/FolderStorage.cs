namespace Sunmantle.Engine;

/// <summary>Files in a folder on disk, which is made when the first one is written.</summary>
public sealed class FolderStorage(string folder, Disk? disk = null) : IStorage
{
    private readonly Disk disk = disk ?? new();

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

    // The rename protects the old file from a killed game. From a power cut only the flushes do: without the first, the
    // new name could reach the disk before the bytes that it names; without the second, the old file could come back.
    // Each waits for the disk, so a game that saves often writes from a queue.
    public void Write(string name, byte[] contents)
    {
        var draft = PathOf(name + DraftSuffix);
        Directory.CreateDirectory(folder);
        disk.Write(draft, contents);
        disk.Flush(draft);
        disk.Move(draft, PathOf(name));
        disk.FlushFolder(folder);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
