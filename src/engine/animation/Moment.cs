namespace Sunmantle.Engine;

/// <summary>All it takes to pose a figure. The default is the figure at rest.</summary>
public readonly record struct Moment
{
    public Clip? Clip { get; init; }

    public float Time { get; init; }

    /// <summary>The values of the figure's parameters, which show limbs and choose palettes. Without them all are 0.</summary>
    public int[]? Parameters { get; init; }

    /// <summary>Shows the limbs that parameters would hide.</summary>
    internal bool IgnoresRules { get; init; }

    /// <summary>The clip being faded out of, the time it was left at, and how much of it is still to be seen.</summary>
    internal (Clip? Clip, float Time, float Share) Fading { get; init; }
}
