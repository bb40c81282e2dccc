namespace Sunmantle.Bake.Scenery;

/// <summary>The pictures that are painted by code: terrain and backdrops. Each painter is a job of its own.</summary>
public static class SceneryJobs
{
    private const string Folder = "tools/bake/scenery";

    public static IEnumerable<BakeJob> List(SourceTree sources)
    {
        Painter[] painters =
        [
            new Woods(), new ForestPlaces(), new Mountains(), new Heights(), new Ramparts(), new Halls(), new Depths(), new Caves(), new Skies(),
            new ForestTerrain(), new MountainTerrain(), new VolcanoTerrain(), new FortressTerrain(), new Waters(),
            new Workshops(),
        ];
        string[] common = [.. ArtJobs.CommonSources(sources), .. sources.Files($"{Folder}/kit", "*.cs")];
        return from painter in painters
               let name = painter.GetType().Name
               select new BakeJob($"scenery/{name}", [.. sources.Files(Folder, $"{name}.cs"), .. common], painter.Bake);
    }
}
