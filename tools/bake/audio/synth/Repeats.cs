/*
 * Lists a layer's strokes lazily, each with its start time, gain and altered pitch, for Layer.Mix
 * to render one by one.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>When a layer sounds: once, as a run of notes, or as a scatter of debris.</summary>
internal sealed class Repeats(Settings settings)
{
    private readonly float start = settings.Amount("at") ?? 0;
    private readonly float[]? notes = settings.Series("notes", ',');
    private readonly float? count = settings.Amount("repeat");
    private readonly float every = settings.Amount("every") ?? 0;
    private readonly float climb = settings.Amount("climb") ?? 1;
    private readonly float dying = settings.Amount("dying") ?? 1;
    private readonly float scatter = Math.Min(1, settings.Amount("scatter") ?? 0);

    public IEnumerable<(float Time, float Gain, Stroke Stroke)> Of(Stroke stroke, Random random)
    {
        // Without a repeat count each note sounds once; a larger count goes round the notes again.
        for (var i = 0; i < (count ?? notes?.Length ?? 1); i++)
        {
            // Scatter is at most 1, so no repeat comes before the start.
            var time = start + every * (i == 0 ? 0 : i + scatter * random.Swing());
            // A scatter of 1 detunes by up to an octave either way.
            var tune = stroke.Tune * MathF.Pow(climb, i) * MathF.Pow(2, scatter * random.Swing());
            yield return (time, MathF.Pow(dying, i), new(notes?[i % notes.Length] ?? stroke.Hertz, stroke.Held, tune));
        }
    }
}
