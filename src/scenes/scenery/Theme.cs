namespace Sunmantle.Scenes;

/// <summary>A place as the backdrop shows it.</summary>
/// <param name="Sky">Null where the furthest layer is a closed wall.</param>
/// <param name="Layers">Far to near, each with the share of the camera's movement that it keeps up with.</param>
public sealed record Theme(string? Sky, Motes Motes, params (string Name, float Distance)[] Layers)
{
    /// <summary>By the name that a map gives as its "backdrop".</summary>
    public static IReadOnlyDictionary<string, Theme> All { get; } = new Dictionary<string, Theme>
    {
        ["forest"] = new("morning", Motes.Pollen, ("forest-peaks", 0.96f), ("woods-far", 0.86f), ("woods-middle", 0.72f),
            ("woods-near", 0.5f)),
        ["treetops"] = new("noon", Motes.Pollen, ("forest-peaks", 0.96f), ("canopy", 0.86f), ("boughs-far", 0.72f),
            ("boughs-near", 0.5f)),
        ["lake"] = new("noon", Motes.Pollen, ("forest-peaks", 0.96f), ("lake", 0.88f), ("willows", 0.55f)),
        ["quarry"] = new("afternoon", Motes.Pollen, ("forest-peaks", 0.96f), ("quarry-far", 0.84f), ("quarry-near", 0.6f)),
        ["ruins"] = new("afternoon", Motes.Pollen, ("forest-peaks", 0.96f), ("woods-far", 0.86f), ("woods-middle", 0.72f),
            ("colonnade", 0.52f)),
        ["shrine"] = new("golden", Motes.Pollen, ("autumn-far", 0.9f), ("temple", 0.78f), ("colonnade", 0.52f)),
        ["mere"] = new("sunset", Motes.Fireflies, ("forest-peaks", 0.96f), ("lake", 0.88f), ("willows", 0.55f)),
        ["deep-forest"] = new("dusk", Motes.Fireflies, ("dusk-far", 0.86f), ("dusk-middle", 0.72f), ("dusk-near", 0.5f)),
        ["forest-cave"] = new(null, Motes.Dust, ("burrow-far", 0.82f), ("burrow-near", 0.55f)),
        ["hillside"] = new("noon", Motes.Pollen, ("forest-peaks", 0.96f), ("woods-far", 0.86f), ("woods-middle", 0.72f),
            ("woods-near", 0.5f)),
        ["high-boughs"] = new("afternoon", Motes.Pollen, ("forest-peaks", 0.96f), ("canopy", 0.86f), ("boughs-far", 0.72f),
            ("boughs-near", 0.5f)),
        ["nightwood"] = new("night", Motes.Fireflies, ("dusk-far", 0.86f), ("dusk-middle", 0.72f), ("dusk-near", 0.5f)),
        ["pass"] = new("sunset", Motes.Snow, ("pass-far", 0.95f), ("pass-middle", 0.84f), ("pass-near", 0.62f)),
        ["peaks"] = new("thin-air", Motes.Snow, ("peaks-far", 0.95f), ("peaks-middle", 0.84f), ("peaks-near", 0.58f)),
        ["spires"] = new("afterglow", Motes.Snow, ("spires-far", 0.95f), ("pass-middle", 0.84f), ("spires-near", 0.6f)),
        ["gorge"] = new("sundown", Motes.Snow, ("gorge-far", 0.95f), ("gorge-near", 0.62f)),
        ["shelves"] = new("red-dusk", Motes.Snow, ("shelves", 0.9f), ("summit-near", 0.58f)),
        ["crags"] = new("twilight", Motes.Snow, ("crags-far", 0.95f), ("crags-near", 0.6f)),
        ["ropeway"] = new("blue-hour", Motes.Snow, ("peaks-far", 0.96f), ("cables", 0.84f), ("pass-near", 0.62f)),
        ["meltwater"] = new("moonrise", Motes.Snow, ("glacier", 0.92f), ("summit-near", 0.6f)),
        ["volcano"] = new("ash", Motes.Embers, ("volcano", 0.95f), ("basalt-far", 0.8f), ("basalt-near", 0.58f))
        {
            Ground = "volcano",
        },
        ["summit"] = new("storm", Motes.Blizzard, ("storm", 0.95f), ("summit-middle", 0.84f), ("summit-near", 0.58f)),
        ["mountain-cave"] = new(null, Motes.Dust, ("grotto-far", 0.82f), ("grotto-near", 0.55f)),
        ["walls"] = new("dusk", Motes.Dust, ("keeps", 0.94f), ("walls-far", 0.8f), ("walls-near", 0.56f)),
        ["ramparts"] = new("night", Motes.Dust, ("keeps", 0.94f), ("walls-far", 0.8f), ("walls-near", 0.56f)),
        ["hall"] = new("night", Motes.Embers, ("hall-wall", 0.7f), ("hall-pillars", 0.5f)),
        ["shaft"] = new("night", Motes.Dust, ("shaft-wall", 0.7f), ("shaft-girders", 0.48f)),
        ["mill"] = new("night", Motes.Pollen, ("mill-wall", 0.7f), ("mill-frame", 0.5f)),
        ["armoury"] = new(null, Motes.Embers, ("armoury-wall", 0.7f), ("armoury-piers", 0.48f)),
        ["chapel"] = new(null, Motes.Dust, ("chapel-wall", 0.7f), ("chapel-pillars", 0.5f)),
        ["furnace"] = new(null, Motes.Embers, ("furnace-wall", 0.7f), ("furnace-works", 0.48f)),
        ["dungeon"] = new(null, Motes.Dust, ("dungeon-wall", 0.7f), ("dungeon-piers", 0.48f)),
        ["catacombs"] = new(null, Motes.Dust, ("catacomb-wall", 0.7f), ("catacomb-piers", 0.48f)),
        ["throne"] = new(null, Motes.Embers, ("throne-wall", 0.7f), ("throne-pillars", 0.5f)),
    };

    /// <summary>The terrain sheet that goes with it, if not its world's.</summary>
    public string? Ground { get; init; }

    /// <summary>The names of a world's usual theme, and of the one behind its cave passages.</summary>
    public static (string Outdoors, string Cave) Of(World world) => world switch
    {
        World.Forest => ("forest", "forest-cave"),
        World.Mountain => ("pass", "mountain-cave"),
        _ => ("hall", "catacombs"),
    };
}
