namespace Sunmantle.Engine;

/// <summary>A figure's clips and the rules for playing them: the contents of its .clips file.</summary>
public sealed class Motion : IShared
{
    public const string Extension = ".clips";

    public required string File { get; init; }

    public required IReadOnlyList<Clip> Clips { get; init; }

    public required string[] Parameters { get; init; }

    internal MotionLayer[] Layers { get; init; } = [];

    /// <summary>The names of the states on all of its layers.</summary>
    public IEnumerable<string> States => Layers.SelectMany(layer => layer.States).Select(state => state.Name);

    /// <summary>Limbs that are drawn only while conditions hold.</summary>
    internal (int Limb, Condition[] When)[] LimbRules { get; init; } = [];

    internal (int Variant, Condition[] When)[] VariantRules { get; init; } = [];

    /// <summary>The seconds that one clip takes to blend into the next.</summary>
    internal float Fade { get; init; }

    public int IndexOf(string parameter) => Array.IndexOf(Parameters, parameter) is >= 0 and var index
        ? index
        : throw new ContentException(File, $"has no parameter \"{parameter}\"");

    internal void Apply(in Moment moment, Skeleton skeleton, Span<LimbPose> pose)
    {
        moment.Clip?.Apply(moment.Time, pose);
        if (moment.Fading is ({ } former, var time, > 0 and var share))
        {
            Span<LimbPose> left = stackalloc LimbPose[pose.Length];
            skeleton.Rest(left);
            former.Apply(time, left);
            for (var i = 0; i < pose.Length; i++)
                pose[i].LeanTowards(left[i], share);
        }

        foreach (var (limb, when) in LimbRules)
        {
            if (!moment.IgnoresRules && !Condition.AllHold(when, moment.Parameters))
                pose[limb][Channel.Shown] = 0;
        }
    }

    internal int? VariantAt(in Moment moment)
    {
        foreach (var (variant, when) in VariantRules)
        {
            if (Condition.AllHold(when, moment.Parameters))
                return variant;
        }

        return moment.Clip?.Variant;
    }
}
