/*
 * Gathers a clip's keys and waves line by line, with key times as shares of the length, and turns
 * them into tracks. ReadLine sorts the lines by their first word. Finish, called after the last of
 * them, groups the keys by limb and channel, and TrackOf builds a track for each group. A model's
 * waves are kept beside the new ones.
 */
namespace Sunmantle.Engine;

/// <summary>A clip while its lines are being read.</summary>
/// <param name="model">The clip that this one reuses.</param>
internal sealed class ClipDraft(string name, float length, Clip? model, PoseReader poses)
{
    private readonly List<(float At, Ease Ease, PoseDraft Pose)> keys = [];
    private readonly List<Sway> sways = [];

    public bool Loops { get; set; } = model?.Loops ?? false;

    public int? Variant { get; set; } = model?.Variant;

    /// <summary>
    /// A key without an ease of its own takes this when it is read, so set it before the key's
    /// line.
    /// </summary>
    public Ease Ease { get; set; }

    public void ReadLine(ClipLine line)
    {
        if (line.TakeIf("wave"))
            ReadWave(line);
        else if (line.TakeIf("frames"))
            ReadFrames(line);
        else
            ReadKey(line);
    }

    public Clip Finish()
    {
        var posed = keys.SelectMany(key => key.Pose.Posed).ToHashSet();
        var keyed = keys.SelectMany(key => key.Pose.Values.Keys).Distinct().ToList();
        // One key on a channel replaces the model's whole track there; the two are not merged.
        var kept = model?.Tracks.Where(track => !keyed.Contains(new(track.Limb, track.Channel))) ?? [];
        return new()
        {
            Name = name,
            Length = length,
            Loops = Loops,
            Variant = Variant,
            Tracks = [.. kept, .. keyed.Select(target => TrackOf(target, posed.Contains(target)))],
            Sways = [.. model?.Sways ?? [], .. sways],
        };
    }

    private void ReadKey(ClipLine line)
    {
        var time = line.TakeNumber("a time, \"wave\" or \"frames\"");
        if (time < 0 || time > length)
            throw line.Mistake($"{time} s is outside the clip");

        // The ease stands before the pose on the line, and is taken first. In a clip of 2 s, time
        // 0.5 becomes 0.25.
        keys.Add((time / length, line.TakeIfEase() ?? Ease, poses.Read(line)));
    }

    private void ReadWave(ClipLine line)
    {
        do
        {
            var limb = poses.LimbNamed(line.Take("a limb"), line);
            var sizes = PoseReader.ReadValues(line);
            // "times" comes before "lag", and all the sizes given for the limb share both.
            var cycles = line.TakeIf("times") ? line.TakeNumber("a count") : 1;
            var lag = line.TakeIf("lag") ? line.TakeNumber("a share of a cycle") : 0;
            sways.AddRange(sizes.Select(size => new Sway(limb, size.Channel, size.Value, cycles, lag)));
        }
        while (line.TakeIf(","));

        line.End();
    }

    private void ReadFrames(ClipLine line)
    {
        var frames = new List<int>();
        while (!line.IsDone)
            frames.Add(poses.LimbNamed(line.Take("a limb"), line));
        foreach (var (place, shown) in frames.Index())
        {
            // Each key sets all the listed limbs, which hides the frame before. Four frames start
            // at 0, 0.25, 0.5 and 0.75.
            var pose = new PoseDraft();
            foreach (var frame in frames)
                pose.Values[new(frame, Channel.Shown)] = frame == shown ? 1 : 0;
            keys.Add(((float)place / frames.Count, Ease.Step, pose));
        }
    }

    // A key that names a pose puts back to rest whatever only the clip's other poses move.
    private Track TrackOf(LimbChannel target, bool isPosed)
    {
        var rest = poses.RestOf(target);
        var byTime = new SortedDictionary<float, TrackKey> { [0] = new(0, rest, Ease) };
        // Keys that set the target come last, to overwrite a rest at the same time. The sort is
        // stable, so the later line wins among them.
        foreach (var (at, ease, pose) in keys.OrderBy(key => key.Pose.Values.ContainsKey(target)))
        {
            if (pose.Values.ContainsKey(target) || (isPosed && pose.Posed.Count > 0))
                byTime[at] = new(at, pose.Values.GetValueOrDefault(target, rest), ease);
        }

        // Leads the loop back to its first value, unless a key at 1 is there already.
        if (Loops)
            byTime.TryAdd(1, byTime[0] with { At = 1 });
        var eased = byTime.Values.Select(key => target.Channel == Channel.Shown ? key with { Ease = Ease.Step } : key);
        return new(target.Limb, target.Channel, [.. eased], Loops);
    }
}
