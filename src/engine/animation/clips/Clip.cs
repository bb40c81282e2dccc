namespace Sunmantle.Engine;

/// <summary>One movement of a figure.</summary>
public sealed class Clip : IShared
{
    private const int EvenSamples = 12;

    public required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    /// <summary>Whether it starts again at its end, instead of holding its last pose.</summary>
    public required bool Loops { get; init; }

    internal int? Variant { get; init; }

    internal Track[] Tracks { get; init; } = [];

    internal Sway[] Sways { get; init; } = [];

    internal void Apply(float time, Span<LimbPose> pose)
    {
        var share = Math.Min(time / Length, 1);
        foreach (var track in Tracks)
            pose[track.Limb][track.Channel] = track.ValueAt(share);
        foreach (var sway in Sways)
            pose[sway.Limb][sway.Channel] += sway.ValueAt(share);
    }

    /// <summary>Enough moments to tell how far the clip reaches.</summary>
    internal IEnumerable<float> TellingTimes() => Tracks.SelectMany(track => track.Keys, (_, key) => key.At)
        .Union(Enumerable.Range(0, EvenSamples + 1).Select(i => (float)i / EvenSamples))
        .Select(share => share * Length);
}
