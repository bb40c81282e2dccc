namespace Sunmantle.Scenes;

/// <summary>A map as it was read: its terrain, its objects and its own properties.</summary>
/// <param name="File">Named in every complaint about it.</param>
public sealed record MapFile(string File, TerrainGrid Grid, IReadOnlyList<MapEntry> Entries, MapSettings Settings) : IShared
{
    /// <summary>The shipped map of a scene.</summary>
    public static MapFile Of(Assets assets, string scene) => assets.Load($"levels/{scene}.tmx", static (from, file) =>
    {
        using var text = new StreamReader(from.Open(file));
        return TmxReader.Read(file, text.ReadToEnd());
    });
}
