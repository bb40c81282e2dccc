/*
 * Turns the text of a .clips file into a Motion in one pass, with a second step for names that may
 * point ahead. Read sends each line with words on it to ReadHeading or, if it is indented, to the
 * clip or layer that the last heading opened. A new heading closes the block before it, and Finish
 * closes the last one and then resolves the layers. Poses and model clips must stand above the
 * lines that use them, while a layer's states may name clips further down.
 */
namespace Sunmantle.Engine;

/// <summary>Reads a .clips file; docs/art.md describes the format.</summary>
public sealed class MotionReader
{
    private const float UsualFade = 0.08f;
    private const int MostLayers = 32;

    private readonly string[] variants;
    private readonly PoseReader poses;
    private readonly List<Clip> clips = [];
    private readonly Dictionary<int, LayerDraft> layers = [];
    private readonly List<string> parameters = [];
    private readonly List<(int, Condition[])> limbRules = [];
    private readonly List<(int, Condition[])> variantRules = [];
    /// <summary>
    /// At most one of these two is set, since ReadHeading closes the open block before it opens
    /// another.
    /// </summary>
    private ClipDraft? openClip;
    private LayerDraft? openLayer;
    /// <summary>
    /// One value for the whole file, wherever its line stands; a later "fade" line replaces an
    /// earlier one.
    /// </summary>
    private float fade = UsualFade;

    private MotionReader(Skeleton skeleton, string[] variants) => (poses, this.variants) = (new(skeleton), variants);

    public static Motion Read(string figure, string text, Skeleton skeleton, string[] variants)
    {
        var file = figure + Motion.Extension;
        var reader = new MotionReader(skeleton, variants);
        foreach (var (index, words) in text.Split('\n').Index())
        {
            var line = new ClipLine(file, index + 1, words);
            // Skipped before the look at the first character, so a blank line or a comment at the
            // margin does not close the open block.
            if (line.IsDone)
                continue;

            if (char.IsWhiteSpace(words[0]))
                reader.ReadIndented(line);
            else
                reader.ReadHeading(line);
        }

        return reader.Finish(file);
    }

    private void ReadIndented(ClipLine line)
    {
        if (openClip is not null)
            openClip.ReadLine(line);
        else
            (openLayer ?? throw line.Mistake("only the lines of a clip or a layer are indented")).ReadLine(line, ReadConditions);
    }

    private void ReadHeading(ClipLine line)
    {
        // This comes first so that the clip just ended is already in the list when the next
        // heading builds on it, as in "clip run = walk".
        CloseBlock();
        if (line.TakeIf("pose"))
            poses.Define(line);
        else if (line.TakeIf("clip"))
            OpenClip(line);
        else if (line.TakeIf("layer"))
            OpenLayer(line);
        else if (line.TakeIf("show"))
            limbRules.Add((poses.LimbNamed(line.Take("a limb"), line), ReadConditions(line)));
        else if (line.TakeIf("variant"))
            variantRules.Add((VariantNamed(line.Take("a variant"), line), ReadConditions(line)));
        else if (line.TakeIf("param"))
            Declare(line.Take("a parameter"));
        else if (line.TakeIf("fade"))
            fade = line.TakeNumber("seconds");
        // A heading that matched no branch still has its first word waiting, so this also rejects
        // unknown headings.
        line.End();
    }

    private void OpenClip(ClipLine line)
    {
        var name = line.Take("the clip's name");
        if (clips.Exists(clip => clip.Name == name))
            throw line.Mistake($"there is already a clip \"{name}\"");

        var model = line.TakeIf("=") ? ClipNamed(line.Take("a clip"), line) : null;
        // The clip's own number wins over its model's length: "clip run = walk 0.6" lasts 0.6
        // seconds, "clip run = walk" as long as walk. With neither, the length is 0 and the next
        // line throws.
        var length = line.TakeIfNumber() ?? model?.Length ?? 0;
        openClip = new(name, length > 0 ? length : throw line.Mistake("a clip needs a length in seconds"), model, poses);
        // These options may come in any order. An unknown word stays in the line, so End throws
        // and the loop cannot go round on it for ever.
        while (!line.IsDone)
        {
            if (line.Next is "loop" or "hold")
                openClip.Loops = line.Take("loop or hold") == "loop";
            else if (line.Next[0] == Figure.VariantMark)
                openClip.Variant = VariantNamed(line.Take("a variant")[1..], line);
            else if (line.TakeIfEase() is { } ease)
                openClip.Ease = ease;
            else
                line.End();
        }
    }

    private void OpenLayer(ClipLine line)
    {
        var number = (int)line.TakeNumber("the layer's number");
        openLayer = new(line.TakeIf("restart"));
        // The range is tested first, so a number outside 0 to 31 never enters the dictionary,
        // where it would decide how many layers Finish makes.
        if (number is < 0 or >= MostLayers || !layers.TryAdd(number, openLayer))
            throw line.Mistake($"layer {number} is taken or out of range");
    }

    private void CloseBlock()
    {
        if (openClip is not null)
            clips.Add(openClip.Finish());
        (openClip, openLayer) = (null, null);
    }

    private Condition[] ReadConditions(ClipLine line)
    {
        var conditions = new List<Condition>();
        if (!line.TakeIf("when"))
            throw line.Mistake("\"when\" is missing");

        do
        {
            var word = line.Take("a condition");
            // In "Walk!=1" the sign is at 4 and the number starts two further on, at 6; in
            // "Walk<1" it starts at 5. A result below 1 means that there is no sign or no name
            // before it. Only the first character of the sign is kept, so "!=" is stored as '!'.
            var sign = word.IndexOfAny(['=', '!', '<', '>']);
            if (sign < 1 || !int.TryParse(word.AsSpan(sign + (word.Contains("!=") ? 2 : 1)), out var value))
                throw line.Mistake($"\"{word}\" is not a condition such as Walk=1, Walk!=1, Walk<1 or Walk>1");

            conditions.Add(new(Declare(word[..sign]), word[sign], value));
        }
        while (line.Next is not ("" or "then"));

        return [.. conditions];
    }

    /// <summary>
    /// Gives a parameter's index, adding it on first mention, so a condition may use one that no
    /// "param" line declares. Names are only ever appended, which keeps the indexes already stored
    /// in conditions valid.
    /// </summary>
    private int Declare(string parameter)
    {
        if (!parameters.Contains(parameter))
            parameters.Add(parameter);
        return parameters.IndexOf(parameter);
    }

    /// <summary>
    /// Finds closed clips only: those above the line while reading, and the whole list once Finish
    /// has closed the last block.
    /// </summary>
    private Clip ClipNamed(string name, ClipLine line) =>
        clips.Find(clip => clip.Name == name) ?? throw line.Mistake($"there is no clip \"{name}\"");

    private int VariantNamed(string name, ClipLine line) =>
        Array.IndexOf(variants, name) is >= 0 and var index ? index : throw line.Mistake($"there is no variant \"{name}\"");

    private Motion Finish(string file)
    {
        CloseBlock();
        var everyClip = new MotionLayer([.. clips.Select(clip => new MotionLayer.State(clip.Name, clip, [], null))], false);
        // Layers 0 and 2 give a count of 3, and the missing layer 1 is filled with an empty one.
        // With no layers at all, DefaultIfEmpty supplies 0 and the count is 1.
        var count = layers.Keys.DefaultIfEmpty().Max() + 1;
        return new()
        {
            File = file,
            Clips = clips,
            Parameters = [.. parameters],
            Layers = [.. Enumerable.Range(0, count).Select(Layer)],
            LimbRules = [.. limbRules],
            VariantRules = [.. variantRules],
            Fade = fade,
        };

        // A file without a layer 0 gets one with a state for each clip, named after it and without
        // conditions.
        MotionLayer Layer(int number) =>
            layers.GetValueOrDefault(number)?.Finish(ClipNamed) ?? (number == 0 ? everyClip : new([], false));
    }
}
