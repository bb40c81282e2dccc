using System.Collections.Concurrent;

namespace Sunmantle.Engine;

/// <summary>
/// The baked files, each read once on first use. A game that has them to itself may drop what its scene does not use:
/// each lookup counts as a use in the current round, and so does everything that the thing looked up was read with.
/// </summary>
public sealed class Assets(string folder) : IShared
{
    private readonly ConcurrentDictionary<(Type, string), Entry> loaded = new();

    // What this thread is reading, so that what it looks up in turn is noted as part of it.
    private readonly ThreadLocal<Entry?> reading = new();
    private long round;

    /// <summary>Decodes the opening of each short sound as it is read.</summary>
    internal FirstFrames FirstFrames { get; } = new();

    /// <summary>The content that the build put beside the executable.</summary>
    public static Assets Shipped { get; } = new(ShippedFolder);

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public T Load<T>(string name, Func<Assets, string, T> read) where T : IShared
    {
        var key = (typeof(T), name);
        var entry = loaded.GetOrAdd(key, static (key, from) => from.assets.NewEntry(key.Item2, from.read), (assets: this, read));
        reading.Value?.Parts.Add(entry);
        try
        {
            var value = (T)entry.Value.Value;
            Use(entry, Interlocked.Read(ref round));
            return value;
        }
        catch
        {
            loaded.TryRemove(new(key, entry));
            throw;
        }
    }

    /// <summary>Begins a round of use.</summary>
    /// <returns>Its number, for <see cref="ReleaseUnusedSince"/>.</returns>
    public long BeginRound() => Interlocked.Increment(ref round);

    /// <summary>Forgets what has not been used since that round began. Whoever still holds it keeps it.</summary>
    public void ReleaseUnusedSince(long since)
    {
        foreach (var held in loaded)
        {
            if (Interlocked.Read(ref held.Value.LastUsed) < since)
                loaded.TryRemove(held);
        }
    }

    /// <summary>Whether a lookup of that name would still give this very thing.</summary>
    public bool Holds<T>(string name, T thing) where T : class, IShared =>
        loaded.TryGetValue((typeof(T), name), out var entry) && entry.Value.IsValueCreated && entry.Value.Value == thing;

    public Stream Open(string file)
    {
        // A level opens some hundred files, so each is opened without asking first whether it is there.
        try
        {
            return new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "there is no such file");
        }
    }

    private static void Use(Entry entry, long now)
    {
        if (Interlocked.Exchange(ref entry.LastUsed, now) == now)
            return;
        foreach (var part in entry.Parts)
            Use(part, now);
    }

    private Entry NewEntry<T>(string name, Func<Assets, string, T> read) where T : IShared
    {
        Entry? entry = null;
        return entry = new(() =>
        {
            var outer = reading.Value;
            reading.Value = entry;
            try
            {
                return read(this, name);
            }
            finally
            {
                reading.Value = outer;
            }
        });
    }

    /// <summary>One thing read, the things that it was read with, and the last round that used it.</summary>
    private sealed class Entry(Func<IShared> read)
    {
        public readonly Lazy<IShared> Value = new(read);
        public readonly List<Entry> Parts = [];
        public long LastUsed;
    }
}
