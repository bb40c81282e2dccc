/*
 * Gives a layer's loudness at a moment by multiplying an eased attack, a closing ramp, a fade, a
 * decay and a tremolo; Layer asks Duration first and passes the result to At.
 */
namespace Sunmantle.Bake.Audio;

/// <summary>How a layer swells and dies away.</summary>
internal sealed class Envelope(Settings settings)
{
    private const float ShortestRamp = 0.001f;

    private readonly float attack = Math.Max(ShortestRamp, settings.Amount("attack") ?? 0.002f);
    private readonly float fade = settings.Amount("fade") ?? 2;
    private readonly float decay = Math.Max(ShortestRamp, settings.Amount("decay") ?? float.MaxValue);
    private readonly float sustain = settings.Amount("sustain") ?? 0;
    private readonly float release = Math.Max(ShortestRamp, settings.Amount("release") ?? 0.01f);
    private readonly float tremolo = settings.Amount("tremolo") ?? 0;
    private readonly float flutter = settings.Amount("flutter") ?? 20;

    /// <summary>Null for a layer that lasts as long as its note.</summary>
    public float? Length { get; } = settings.Amount("len");

    /// <summary>
    /// Without a len, the release is added after the held time, so its ramp starts as the key is
    /// let go.
    /// </summary>
    public float Duration(Stroke stroke) => Math.Max(ShortestRamp, Length ?? stroke.Held + release);

    public float At(float time, float duration)
    {
        var rise = Math.Min(1, time / attack);
        var level = rise * rise * (3 - 2 * rise) * Math.Clamp((duration - time) / release, 0, 1);
        // With a fade of 2, a quarter of the level is left halfway between attack and end.
        if (Length is not null && time > attack)
            level *= MathF.Pow(Math.Max(0, (duration - time) / Math.Max(ShortestRamp, duration - attack)), fade);

        // Without a decay setting the exponent is practically 0, so the factor stays 1 and sustain
        // has no effect.
        level *= float.Lerp(sustain, 1, MathF.Exp(-time / decay));
        return level * (1 - tremolo * (1 - MathF.Cos(MathF.Tau * flutter * time)) / 2);
    }
}
