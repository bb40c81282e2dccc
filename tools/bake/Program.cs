/*
 * Lists the jobs of each kind, runs them through one Oven and prints the mistakes; the exit code
 * is 0 for success, 1 if a job failed and 2 for wrong arguments.
 */
namespace Sunmantle.Bake;

/// <summary>Turns the text sources under content/ into the files that the game loads.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var repository, var output])
        {
            Console.Error.WriteLine("usage: bake <repository> <output folder>");
            return 2;
        }

        var sources = new SourceTree(repository);
        BakeJob[] jobs =
        [
            IconJob.For(sources),
            .. Audio.AudioJobs.List(sources),
            .. LevelJobs.List(sources),
            .. FontJobs.List(sources),
            .. ArtJobs.List(sources),
            .. Scenery.SceneryJobs.List(sources),
        ];

        var mistakes = new Oven(output).Bake(jobs);
        // This line layout is one that MSBuild recognises as an error.
        foreach (var mistake in mistakes)
            Console.Error.WriteLine($"bake : error : {mistake}");
        return mistakes.Count == 0 ? 0 : 1;
    }
}
