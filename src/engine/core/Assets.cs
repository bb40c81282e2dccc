using System.Collections.Concurrent;

namespace Sunmantle.Engine;

/// <summary>Marks things that never change in play, so that any number of games can share one copy.</summary>
public interface IShared;

/// <summary>The baked files, each read once on first use.</summary>
public sealed class Assets(string folder) : IShared
{
    private readonly ConcurrentDictionary<(Type, string), IShared> loaded = new();

    /// <summary>The content that the build put beside the executable.</summary>
    public static Assets Shipped { get; } = new(ShippedFolder);

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public T Load<T>(string name, Func<Assets, string, T> read) where T : IShared =>
        (T)loaded.GetOrAdd((typeof(T), name), static (key, from) => from.read(from.assets, key.Item2), (assets: this, read));

    public bool Has(string file) => File.Exists(Path.Combine(folder, file));

    public Stream Open(string file) =>
        Has(file) ? File.OpenRead(Path.Combine(folder, file)) : throw new ContentException(file, "there is no such file");
}
