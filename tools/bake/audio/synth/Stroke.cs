namespace Sunmantle.Bake.Audio;

/// <summary>One playing of a layer.</summary>
/// <param name="Hertz">The note, for a layer without a pitch of its own.</param>
/// <param name="Held">The seconds for which the note is held, for a layer without a length of its own.</param>
/// <param name="Tune">Multiplies every frequency, the filters' too: the same thing, smaller or larger.</param>
internal readonly record struct Stroke(float Hertz, float Held, float Tune = 1);
