/*
 * Keeps files as dictionary entries that hold the caller's own arrays, so a later change to an
 * array changes the file.
 */
namespace Sunmantle.Engine;

/// <summary>Files that never reach a disk, for tests and throw-away games.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, byte[] contents) => files[name] = contents;

    public void Rename(string name, string newName)
    {
        // Add throws if the new name is taken, before the old entry is removed, so neither file is
        // lost.
        files.Add(newName, Read(name) ?? throw new FileNotFoundException(null, name));
        files.Remove(name);
    }

    public void Delete(string name) => files.Remove(name);
}
