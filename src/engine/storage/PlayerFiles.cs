namespace Sunmantle.Engine;

/// <summary>
/// The player's files on a storage that may fail. Nothing here throws, and nothing destroys a file that could not be
/// read: what cannot go to the storage is held in memory, so play goes on.
/// </summary>
public sealed class PlayerFiles(IStorage storage, IHost host)
{
    private const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, KnownFile> known = [];
    private bool hasReportedWriteFailure;

    /// <returns>Null when there is no such file, or none that can be read.</returns>
    public byte[]? Read(string name)
    {
        if (!known.TryGetValue(name, out var file))
            known[name] = file = new();

        if (!file.IsAheadOfStorage && TryRead(name, file, out var contents))
            file.Contents = contents;
        return file.Contents;
    }

    public void Write(string name, byte[] contents) => Replace(name, contents);

    public void Delete(string name) => Replace(name, null);

    /// <summary>Keeps a file that makes no sense under another name, where somebody might still rescue it.</summary>
    public void SetAside(string name, string reason)
    {
        var keptAs = name + DamagedSuffix;
        for (var copy = 2; storage.Exists(keptAs); copy++)
            keptAs = $"{name}{DamagedSuffix}-{copy}";

        var file = Known(name);
        file.Contents = null;
        try
        {
            storage.Rename(name, keptAs);
            host.Log($"{name} is damaged and has been kept as {keptAs}: {reason}");
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            (file.IsProtected, file.WasRead, file.IsAheadOfStorage) = (true, false, true);
            host.Log($"{name} is damaged and is left as it is: {reason}");
        }
    }

    private static bool IsStorageFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private KnownFile Known(string name)
    {
        if (!known.ContainsKey(name))
            Read(name);
        return known[name];
    }

    private void Replace(string name, byte[]? contents)
    {
        var file = Known(name);
        file.Contents = contents;

        // A file that we have been playing on may only have been locked for a moment, by a backup or a virus scanner.
        var mayReplace = !file.IsProtected || (file.WasRead && TryRead(name, file, out _));
        file.IsAheadOfStorage = !(mayReplace && TryStore(name, contents));
    }

    private bool TryRead(string name, KnownFile file, out byte[]? contents)
    {
        try
        {
            contents = storage.Read(name);
            (file.IsProtected, file.WasRead) = (false, true);
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            if (!file.IsProtected)
                host.Log($"{name} cannot be read and is left as it is: {failure.Message}");
            file.IsProtected = true;
            contents = null;
            return false;
        }
    }

    private bool TryStore(string name, byte[]? contents)
    {
        try
        {
            if (contents is null)
                storage.Delete(name);
            else
                storage.Write(name, contents);
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            if (!hasReportedWriteFailure)
                host.Log($"{name} cannot be written, so progress will be lost when the game closes: {failure.Message}");
            hasReportedWriteFailure = true;
            return false;
        }
    }

    /// <summary>What this run of the game knows about one file.</summary>
    private sealed class KnownFile
    {
        public byte[]? Contents;
        public bool WasRead;
        public bool IsProtected;
        public bool IsAheadOfStorage;
    }
}
