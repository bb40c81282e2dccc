using System.Collections.Concurrent;

namespace Sunmantle.Engine;

/// <summary>The baked files, each read once on first use.</summary>
public sealed class Assets(string folder) : IShared
{
    private readonly ConcurrentDictionary<(Type, string), IShared> loaded = new();

    /// <summary>The content that the build put beside the executable.</summary>
    public static Assets Shipped { get; } = new(ShippedFolder);

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public T Load<T>(string name, Func<Assets, string, T> read) where T : IShared =>
        (T)loaded.GetOrAdd((typeof(T), name), static (key, from) => from.read(from.assets, key.Item2), (assets: this, read));

    // A level opens some hundred files, so each is opened without asking first whether it is there.
    public Stream Open(string file)
    {
        try
        {
            return new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "there is no such file");
        }
    }
}
