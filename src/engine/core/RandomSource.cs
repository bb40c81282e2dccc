namespace Sunmantle.Engine;

/// <summary>The game's dice: the same seed gives the same rolls on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int Finest = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value() => (Next() & Finest) / (float)Finest;

    /// <summary>A value from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64.
    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
