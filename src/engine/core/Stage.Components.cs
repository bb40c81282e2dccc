/*
 * Sorts each component into caller lists by the methods its class overrides, then carries it
 * through creation, start and the phase calls. Register queues it for OnCreate, which waits while
 * buildDepth is above zero, and QueueStart puts it in line for OnStart. CallAll first starts the
 * waiting ones, then walks one caller list and calls those that are live and started. Removed
 * components stay in the lists until ForgetRemovedComponents sweeps them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sunmantle.Engine;

// Who gets called when. Within a phase, components are called in the order of their making.
public sealed partial class Stage
{
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    private static readonly string[] ContactCalls =
    [
        nameof(Component.OnOverlapStart), nameof(Component.OnOverlap), nameof(Component.OnOverlapEnd),
        nameof(Component.OnCollideStart), nameof(Component.OnCollide), nameof(Component.OnCollideEnd),
        nameof(Component.OnPress),
    ];

    private readonly List<Component> stepCallers = [];
    private readonly List<Component> frameCallers = [];
    private readonly List<Component> lateCallers = [];
    private readonly Queue<Component> uncreated = [];
    private readonly PriorityQueue<Component, (int, long)> unstarted = new();
    private int buildDepth;

    /// <summary>The kinds of call that a class of component overrides, and so gets.</summary>
    [Flags]
    private enum Phases
    {
        None = 0,
        Step = 1,
        Frame = 2,
        Late = 4,
        Contacts = 8,
    }

    internal void Register(Component component)
    {
        component.Serial = ++lastSerial;
        var phases = PhasesByType.GetOrAdd(component.GetType(), PhasesOf);
        if ((phases & Phases.Step) != 0)
            stepCallers.Add(component);
        if ((phases & Phases.Frame) != 0)
            frameCallers.Add(component);
        if ((phases & Phases.Late) != 0)
            lateCallers.Add(component);
        if ((phases & Phases.Contacts) != 0)
            component.HearsContacts = component.Node.HasContactListener = true;
        if (component is Renderer renderer)
            renderers.Add(renderer);
        if (component is Animator animator)
            animators.Add(animator);

        uncreated.Enqueue(component);
        CreateWaiting();
    }

    internal void QueueStart(Component component)
    {
        // The lower StartOrder goes first and the serial settles ties, since the queue by itself
        // keeps no order among equals: (0, 9) starts before (1, 3).
        if (!component.IsStarted)
            unstarted.Enqueue(component, (component.StartOrder, component.Serial));
    }

    private static Phases PhasesOf(Type type)
    {
        return Overridden(nameof(Component.OnStep), Phases.Step)
            | Overridden(nameof(Component.OnFrame), Phases.Frame)
            | Overridden(nameof(Component.OnLateFrame), Phases.Late)
            | ContactCalls.Aggregate(Phases.None, (phases, call) => phases | Overridden(call, Phases.Contacts));

        // GetMethod finds the most derived override, so a method still declared by Component was
        // overridden nowhere along the line.
        Phases Overridden(string method, Phases phase) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component)
                ? Phases.None
                : phase;
    }

    // Holds back OnCreate until the outermost template or scene stands complete.
    private void Building<T>(T work, Action<Stage, T> build)
    {
        // A template built inside a scene's build takes the depth from 1 to 2 and back to 1, so
        // its components wait until the scene's own build brings it to 0.
        buildDepth++;
        try
        {
            build(this, work);
        }
        finally
        {
            buildDepth--;
        }

        CreateWaiting();
    }

    private void CreateWaiting()
    {
        // An OnCreate that adds a component comes back in here through Register, so the new one is
        // created before the outer call returns.
        while (buildDepth == 0 && uncreated.TryDequeue(out var component))
        {
            Call(component, static created => created.OnCreate());
            component.IsCreated = true;
            component.RefreshLife();
        }
    }

    private void StartWaiting()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            if (!component.IsLive || component.IsStarted)
                continue;

            // Set before the call, so a second queue entry for the same component is skipped even
            // if OnStart fails.
            component.IsStarted = true;
            Call(component, static starting => starting.OnStart());
        }
    }

    private void CallAll(List<Component> callers, Action<Component> call)
    {
        StartWaiting();
        var paused = Clock.IsPaused;
        // Goes by index and reads the count anew each turn, because a call may append components
        // to this list, which would break a foreach.
        for (var i = 0; i < callers.Count; i++)
        {
            var component = callers[i];
            if (component.IsLive && component.IsStarted && (!paused || component.RunsWhilePaused))
                Call(component, call);
        }
    }

    private void ForgetRemovedComponents()
    {
        stepCallers.RemoveAll(static component => component.IsRemoved);
        frameCallers.RemoveAll(static component => component.IsRemoved);
        lateCallers.RemoveAll(static component => component.IsRemoved);
        renderers.RemoveAll(static component => component.IsRemoved);
        animators.RemoveAll(static component => component.IsRemoved);
    }
}
