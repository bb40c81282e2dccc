/*
 * Collects the states of one layer and builds the MotionLayer in Finish, once the whole file has
 * been read. Until then each state keeps its names as text, with the line they came from, so that
 * a name nobody knows is still reported at the right place.
 */
namespace Sunmantle.Engine;

/// <summary>A layer while its lines are being read. Its states may name clips that come further down.</summary>
internal sealed class LayerDraft(bool restarts)
{
    private const string NoClip = "none";

    private readonly List<(ClipLine Line, string Name, string Clip, Condition[] When, string? Next)> states = [];

    public void ReadLine(ClipLine line, Func<ClipLine, Condition[]> readConditions)
    {
        var name = line.Take("a state");
        if (states.Exists(state => state.Name == name))
            throw line.Mistake($"the layer already has a state \"{name}\"");

        // Without "=" the state plays the clip of its own name. The "when" is only peeked at here,
        // because readConditions takes it itself.
        var clip = line.TakeIf("=") ? line.Take("a clip") : name;
        var when = line.Next == "when" ? readConditions(line) : [];
        states.Add((line, name, clip, when, line.TakeIf("then") ? line.Take("the next state") : null));
        line.End();
    }

    public MotionLayer Finish(Func<string, ClipLine, Clip> clipNamed) => new(
        [
            .. from state in states
               let clip = state.Clip == NoClip ? null : clipNamed(state.Clip, state.Line)
               let next = state.Next is null ? (int?)null : IndexOf(state.Next, state.Line)
               select new MotionLayer.State(state.Name, clip, state.When, next),
        ],
        restarts);

    /// <summary>
    /// The index counts states in the order they were read, which Finish keeps.
    /// </summary>
    private int IndexOf(string name, ClipLine line) => states.FindIndex(state => state.Name == name) is >= 0 and var index
        ? index
        : throw line.Mistake($"the layer has no state \"{name}\"");
}
