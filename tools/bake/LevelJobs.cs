/*
 * Makes one job for each .tmx map, which copies the file byte for byte to the same subfolder under
 * levels/.
 */
namespace Sunmantle.Bake;

/// <summary>Maps ship as they are written.</summary>
public static class LevelJobs
{
    private const string Folder = "content/levels";

    public static IEnumerable<BakeJob> List(SourceTree sources) =>
        from file in sources.Files(Folder, "*.tmx")
        let name = $"levels/{sources.NameOf(file, Folder)}.tmx"
        select new BakeJob(name, [file], output =>
        {
            using var copy = output.Create(name);
            copy.Write(File.ReadAllBytes(file));
        });
}
