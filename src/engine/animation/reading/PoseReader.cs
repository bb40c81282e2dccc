/*
 * Reads comma-separated items into a PoseDraft, one value for each channel of a limb, where a
 * later item overwrites what an earlier one set. Define stores such a draft under a name, and
 * ReadItem copies its values wherever a later line uses that name. ReadValues serves callers that
 * already know the limb.
 */
namespace Sunmantle.Engine;

/// <summary>Reads lists such as "stand, torso 4 y-1, +trail", and remembers the named ones.</summary>
internal sealed class PoseReader(Skeleton skeleton)
{
    /// <summary>
    /// A prefix fits only when the rest of the word is a number, so "sx2" is not taken for "s"
    /// followed by "x2". A plain "s1.1" yields two values, one for each scale.
    /// </summary>
    private static readonly (string Prefix, Channel[] Channels)[] Prefixes =
    [
        ("", [Channel.Angle]), ("x", [Channel.X]), ("y", [Channel.Y]), ("o", [Channel.Opacity]),
        ("s", [Channel.ScaleX, Channel.ScaleY]), ("sx", [Channel.ScaleX]), ("sy", [Channel.ScaleY]),
    ];

    private readonly Dictionary<string, PoseDraft> poses = [];

    public float RestOf(LimbChannel target) => LimbPose.Of(skeleton.Limbs[target.Limb])[target.Channel];

    public int LimbNamed(string name, ClipLine line) =>
        skeleton.IndexOf(name) is >= 0 and var limb ? limb : throw line.Mistake($"there is no limb or pose \"{name}\"");

    public void Define(ClipLine line)
    {
        var name = line.Take("the pose's name").TrimEnd(':');
        // Poses and limbs share one set of names, because ReadItem looks among the poses first and
        // would hide a limb of the same name. Read runs before the name is added, so a pose cannot
        // contain itself.
        if (skeleton.IndexOf(name) >= 0 || !poses.TryAdd(name, Read(line)))
            throw line.Mistake($"the name \"{name}\" is taken");
    }

    public PoseDraft Read(ClipLine line)
    {
        var draft = new PoseDraft();
        do
        {
            ReadItem(line, draft);
        }
        while (line.TakeIf(","));

        line.End();
        return draft;
    }

    /// <summary>Reads what follows a limb's name: "12 x3 s1.1".</summary>
    public static List<(Channel Channel, float Value)> ReadValues(ClipLine line)
    {
        var values = new List<(Channel, float)>();
        // Stops at the first word that is no value, usually a comma or the end of the line, and
        // leaves it for the caller.
        while (ValuesIn(line.Next) is [_, ..] found && line.TakeIf(line.Next))
            values.AddRange(found);
        return values.Count > 0 ? values : throw line.Mistake($"expected an angle or x, y, s, sx, sy, o, not \"{line.Next}\"");
    }

    private static (Channel, float)[] ValuesIn(string word) =>
    [
        .. from entry in Prefixes
           where word.StartsWith(entry.Prefix, StringComparison.Ordinal)
           let value = ClipLine.NumberIn(word.AsSpan(entry.Prefix.Length))
           where value is not null
           from channel in entry.Channels
           select (channel, value.Value),
    ];

    private void ReadItem(ClipLine line, PoseDraft draft)
    {
        var name = line.Take("a pose or a limb");
        if (poses.TryGetValue(name, out var pose))
        {
            // A channel stays in Posed even if a later item changes its value: after "stand, torso
            // 4" the torso's angle is 4 but still counts as posed if stand sets it.
            draft.Posed.UnionWith(pose.Values.Keys);
            foreach (var (target, value) in pose.Values)
                draft.Values[target] = value;
        }
        else if (name[0] is '+' or '-')
        {
            draft.Values[new(LimbNamed(name[1..], line), Channel.Shown)] = name[0] == '+' ? 1 : 0;
        }
        else
        {
            var limb = LimbNamed(name, line);
            foreach (var (channel, value) in ReadValues(line))
                draft.Values[new(limb, channel)] = value;
        }
    }
}
