/*
 * Picks a layer's running state and moves its time on. Play and NoteChange leave flags that the
 * next Advance reads and clears: it may first follow conditions into another state, then it runs
 * the clip. It is a mutable struct, so it must be used in place; a copy would advance alone.
 */
namespace Sunmantle.Engine;

/// <summary>Where one layer of one animator has got to.</summary>
internal struct Playhead(MotionLayer layer)
{
    private int state;
    private bool wasRaised;
    private bool wasPlayed;
    /// <summary>
    /// Set on entering a state, so that its first moment is seen before time moves.
    /// </summary>
    private bool isFresh = true;
    private bool parameterChanged;

    public bool IsRaised { get; set; }

    public float Time { get; private set; }

    public readonly MotionLayer.State? State => layer.States.Length > 0 ? layer.States[state] : null;

    public readonly Clip? Shown => IsRaised ? State?.Clip : null;

    public void Play(int played, float? startShare)
    {
        if (played != state || startShare is not null)
            Enter(played, startShare ?? 0);
        wasPlayed = true;
    }

    public void NoteChange(int parameter) => parameterChanged = parameterChanged || layer.Reads(parameter);

    public void Rewind() => Enter(state);

    public void Advance(float delta, int[] parameters)
    {
        if (!wasPlayed)
            FollowConditions(parameters);
        if (!isFresh && State is { Clip: { } clip } running)
            Run(clip, running.Next, delta);
        wasRaised = IsRaised;
        wasPlayed = isFresh = parameterChanged = false;
    }

    /// <summary>
    /// Apart from a restart, a state is left only when a parameter the layer reads has changed, its
    /// own conditions fail and another's hold.
    /// </summary>
    private void FollowConditions(int[] parameters)
    {
        if (layer.Restarts && IsRaised && !wasRaised)
            Enter(layer.FirstMatch(parameters) ?? 0);
        else if (parameterChanged && !layer.States[state].IsCalledFor(parameters) && layer.FirstMatch(parameters) is { } match)
            Enter(match);
    }

    private void Run(Clip clip, int? next, float delta)
    {
        Time += delta;
        if (Time < clip.Length)
            return;

        // At length 2, a time of 2.1 loops to 0.1 or holds at 2; a following state starts at 0.
        if (next is null)
            Time = clip.Loops ? Time % clip.Length : clip.Length;
        else
            Enter(next.Value);
    }

    private void Enter(int entered, float share = 0)
    {
        state = entered;
        Time = share * (State?.Clip?.Length ?? 0);
        isFresh = true;
    }
}
