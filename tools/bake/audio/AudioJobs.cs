/*
 * Lists the baking jobs for the audio folder, one for each score and each file of effects. Nothing
 * is synthesised while listing: a job carries the paths it depends on and a callback that reads,
 * renders and encodes when it is run.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>A job for each file of effects and for each score.</summary>
public static class AudioJobs
{
    private const string Folder = "content/audio";

    public static IEnumerable<BakeJob> List(SourceTree sources)
    {
        // The synthesiser's own code counts among a job's files, since the sound depends on it
        // too.
        string[] code = [.. sources.Files("tools/bake/audio", "*.cs"), sources.PathOf("src/engine/audio/SoundFile.cs")];
        var orchestra = sources.PathOf($"{Folder}/orchestra.instruments");

        foreach (var file in sources.Files(Folder, "*.score"))
        {
            yield return new(JobName(file), [file, orchestra, .. code], output =>
            {
                var score = new Score(SoundLine.Read(file), Instrument.ReadAll(SoundLine.Read(orchestra)));
                SoundEncoder.Write(output.Create(SoundFile.FileOf(score.Name)), Performance.Render(score), channels: 2, loops: true);
            });
        }

        foreach (var file in sources.Files(Folder, "*.sounds"))
        {
            yield return new(JobName(file), [file, .. code], output =>
            {
                // One file yields an output for each effect and variant, in mono, whereas a score
                // is stereo and loops.
                foreach (var effect in Effect.ReadAll(SoundLine.Read(file)))
                    SoundEncoder.Write(output.Create(SoundFile.FileOf(effect.Name)), effect.Render(), channels: 1, effect.Loops);
            });
        }

        string JobName(string file) => $"audio/{sources.NameOf(file, Folder)}";
    }
}
