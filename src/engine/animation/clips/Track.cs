/*
 * Finds a channel's value at a share of the clip from the two keys around it. ValueAt blends them
 * by the later key's ease, and only the smooth one asks SlopeAt for the slopes at both ends. Keys
 * must rise strictly in time, or a span would be 0.
 */
namespace Sunmantle.Engine;

/// <summary>One channel of one limb through a clip. The first key is at 0.</summary>
internal sealed record Track(int Limb, Channel Channel, TrackKey[] Keys, bool Loops)
{
    public float ValueAt(float share)
    {
        var next = 1;
        while (next < Keys.Length && Keys[next].At <= share)
            next++;
        // From the last key on, its value holds. A lone key ends here too, so SlopeAt has at least
        // two.
        if (next == Keys.Length)
            return Keys[^1].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.At - from.At;
        var t = (share - from.At) / span;
        return to.Ease switch
        {
            Ease.Step => from.Value,
            Ease.Linear => float.Lerp(from.Value, to.Value, t),
            Ease.In => float.Lerp(from.Value, to.Value, t * t),
            Ease.Out => float.Lerp(from.Value, to.Value, t * (2 - t)),
            _ => float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t),
        };
    }

    // The harmonic mean of the slopes on either side never overshoots a key.
    private float SlopeAt(int key)
    {
        var last = Keys.Length - 1;
        if (!Loops && (key == 0 || key == last))
            return 0;

        // In a loop, key 0 takes the slope into the last key as the one before it. Slopes 1 and 3
        // give 1.5; opposite ones give 0.
        var (before, after) = (SlopeTo(key == 0 ? last : key), SlopeTo(key == last ? 1 : key + 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeTo(int key) => (Keys[key].Value - Keys[key - 1].Value) / (Keys[key].At - Keys[key - 1].At);
}
