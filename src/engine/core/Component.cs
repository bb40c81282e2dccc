namespace Sunmantle.Engine;

/// <summary>One behaviour or ability of a node. The stage calls the On… methods that a subclass overrides.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public Stage Stage => Node.Stage;

    /// <summary>A component that is switched off gets no calls from the stage; others can still call it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLife();
        }
    }

    /// <summary>Switched on, on a node that is shown.</summary>
    public bool IsLive { get; private set; }

    public bool IsRemoved { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool HasFaulted { get; set; }

    /// <summary>Rises with every component added to the stage; breaks ties wherever order matters.</summary>
    internal long Serial { get; set; }

    /// <summary>Among components waiting to start, lower numbers go first.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Whether the frame calls go on while the game is paused. Off, so that a pause stops the level.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    /// <summary>The game time that this frame or step covers.</summary>
    protected float DeltaTime => Stage.Clock.Delta;

    protected RandomSource Random => Stage.Random;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Detach() => Stage.RemoveLater(this);

    internal void RefreshLife()
    {
        var live = IsCreated && enabled && !IsRemoved && Node.IsShown;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Stage.QueueStart(this);
            OnSwitchedOn();
        }
        else
        {
            OnSwitchedOff();
        }
    }

    /// <summary>Once, when the whole template or scene stands, on hidden nodes too.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first frame or step, after the creator has written the fields.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>When the node or the component is removed in play. Not called when the whole scene goes.</summary>
    protected internal virtual void OnRemove() { }

    protected virtual void OnSwitchedOn() { }

    protected virtual void OnSwitchedOff() { }
}
