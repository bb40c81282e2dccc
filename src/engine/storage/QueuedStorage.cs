namespace Sunmantle.Engine;

/// <summary>
/// Hands writes to another storage from a queue of its own, so that a frame never waits for the disk. The files are
/// written in the order asked, a newer copy takes the place of one still waiting, and reads see what is still waiting.
/// Whenever the game is killed, each file on disk is one of its copies, whole.
/// </summary>
public sealed class QueuedStorage : IStorage, IDisposable
{
    private readonly IStorage storage;
    private readonly IHost host;
    private readonly object guard = new();
    private readonly List<Change> waiting = [];

    // What the files hold once the queue is through; null for a file that will be gone.
    private readonly Dictionary<string, byte[]?> ahead = [];
    private readonly Thread writer;
    private bool isClosing;
    private bool hasReportedFailure;

    public QueuedStorage(IStorage storage, IHost host)
    {
        (this.storage, this.host) = (storage, host);
        writer = new(WriteAll) { Name = "Saving", IsBackground = true };
        writer.Start();
    }

    public bool Exists(string name)
    {
        lock (guard)
        {
            if (ahead.TryGetValue(name, out var contents))
                return contents is not null;
        }

        return storage.Exists(name);
    }

    public byte[]? Read(string name)
    {
        lock (guard)
        {
            if (ahead.TryGetValue(name, out var contents))
                return contents;
        }

        return storage.Read(name);
    }

    public void Write(string name, byte[] contents) => Replace(name, contents);

    public void Delete(string name) => Replace(name, null);

    public void Rename(string name, string newName)
    {
        var contents = Read(name) ?? throw new FileNotFoundException(null, name);
        lock (guard)
        {
            (ahead[name], ahead[newName]) = (null, contents);
            Enqueue(new(name, null, newName));
        }
    }

    /// <summary>Waits until everything asked has been written, then stops.</summary>
    public void Dispose()
    {
        lock (guard)
        {
            isClosing = true;
            Monitor.PulseAll(guard);
        }

        writer.Join();
    }

    private void Replace(string name, byte[]? contents)
    {
        lock (guard)
        {
            ahead[name] = contents;

            // Only a copy that waits behind everything else done to that name may be replaced.
            var last = waiting.FindLastIndex(change => change.Name == name || change.NewName == name);
            if (last >= 0 && waiting[last] is { NewName: null, IsStarted: false } older && older.Name == name)
                older.Contents = contents;
            else
                Enqueue(new(name, contents, null));
        }
    }

    private void Enqueue(Change change)
    {
        waiting.Add(change);
        Monitor.PulseAll(guard);
    }

    private void WriteAll()
    {
        while (Next() is { } change)
        {
            var failure = TryMake(change);
            lock (guard)
            {
                waiting.RemoveAt(0);
                if (failure is not null && !hasReportedFailure)
                    host.Log($"{change.Name} cannot be written, so progress will be lost when the game closes: {failure}");
                hasReportedFailure |= failure is not null;

                // A file that failed stays ahead, so that play goes on with what it should hold.
                foreach (var name in new[] { change.Name, change.NewName })
                {
                    if (failure is null && name is not null && !waiting.Any(other => other.Name == name || other.NewName == name))
                        ahead.Remove(name);
                }
            }
        }
    }

    private Change? Next()
    {
        lock (guard)
        {
            while (waiting.Count == 0 && !isClosing)
                Monitor.Wait(guard);
            if (waiting.Count == 0)
                return null;

            var first = waiting[0];
            first.IsStarted = true;
            return first;
        }
    }

    private string? TryMake(Change change)
    {
        try
        {
            if (change.NewName is { } newName)
                storage.Rename(change.Name, newName);
            else if (change.Contents is { } contents)
                storage.Write(change.Name, contents);
            else
                storage.Delete(change.Name);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    /// <summary>One thing asked of the storage: a write, a deletion (no contents) or a rename.</summary>
    private sealed class Change(string name, byte[]? contents, string? newName)
    {
        public string Name { get; } = name;

        public string? NewName { get; } = newName;

        public byte[]? Contents { get; set; } = contents;

        public bool IsStarted { get; set; }
    }
}
