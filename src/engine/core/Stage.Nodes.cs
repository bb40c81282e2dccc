namespace Sunmantle.Engine;

// Making, finding and removing nodes. Lookups see only nodes that are shown, oldest first.
public sealed partial class Stage
{
    // A delay that is a whole number of frames must not slip a frame through rounding.
    private const double TimeTolerance = 1e-5;

    private readonly List<Node> nodes = [];
    private readonly List<Node> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];
    private long lastSerial;

    /// <summary>Every node of the scene, hidden ones too, oldest first.</summary>
    public IReadOnlyList<Node> Nodes => nodes;

    internal NodeIndex Names { get; } = new();

    internal NodeIndex Tags { get; } = new();

    /// <summary>Makes an empty node at the top of the tree.</summary>
    public Node Create(string name, Vector2 position = default)
    {
        var node = new Node(this, name, ++lastSerial) { LocalPosition = position };
        nodes.Add(node);
        Names.Add(node, name);
        return node;
    }

    /// <summary>Builds a template as part of a scene, under its plain name.</summary>
    public Node Place(Template template, Vector2 position = default) => Build(Create(template.Name, position), template);

    /// <summary>Builds a template in play, named "…(Clone)". Its fields can be written before it starts.</summary>
    public Node Spawn(Template template, Vector2 position, float angle = 0)
    {
        var node = Create(template.CloneName, position);
        node.LocalAngle = angle;
        return Build(node, template);
    }

    public Node Spawn(string template, Vector2 position, float angle = 0) => Spawn(Catalog.Template(template), position, angle);

    /// <summary>Spawns it where another node is, and turned the same way.</summary>
    public Node Spawn(Template template, Node at) => Spawn(template, at.Position, at.Angle);

    public Node Spawn(string template, Node at) => Spawn(Catalog.Template(template), at);

    /// <summary>Finds a node by its name, or by a path that starts with a name.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var named = Names[slash < 0 ? path : path.AsSpan(0, slash)];
        for (var i = 0; i < named.Count; i++)
        {
            if ((slash < 0 ? named[i] : named[i].FindChild(path.AsSpan(slash + 1))) is { IsShown: true } found)
                return found;
        }

        return null;
    }

    public Node Get(string path) => Find(path) ?? throw new ContentException(SceneName, $"shows no object \"{path}\"");

    public Node? FindTagged(string tag)
    {
        var tagged = Tags[tag];
        for (var i = 0; i < tagged.Count; i++)
        {
            if (tagged[i].IsShown)
                return tagged[i];
        }

        return null;
    }

    public Node GetTagged(string tag) =>
        FindTagged(tag) ?? throw new ContentException(SceneName, $"shows no object tagged \"{tag}\"");

    public Node[] AllTagged(string tag) => [.. Tags[tag].Where(node => node.IsShown)];

    internal Node Build(Node node, Template template)
    {
        Building((node, template), static (_, work) => work.template.BuildOn(work.node));
        return node;
    }

    internal void RemoveLater(Node node, float delay)
    {
        if (double.IsPositiveInfinity(node.RemovalTime))
            doomedNodes.Add(node);
        node.RemovalTime = Math.Min(node.RemovalTime, Clock.Time + delay);
    }

    internal void RemoveLater(Component component) => doomedComponents.Add(component);

    // A removal callback may ask for further removals.
    private void RemoveDue()
    {
        while (RemoveDueOnce())
            ForgetRemoved();
    }

    private bool RemoveDueOnce()
    {
        var removedAny = doomedComponents.Count > 0;
        for (var i = 0; i < doomedComponents.Count; i++)
            RemoveNow(doomedComponents[i]);
        doomedComponents.Clear();

        for (var i = 0; i < doomedNodes.Count; i++)
        {
            if (doomedNodes[i].RemovalTime > Clock.Time + TimeTolerance)
                continue;

            RemoveNow(doomedNodes[i]);
            removedAny = true;
        }

        return removedAny;
    }

    private void RemoveNow(Component component)
    {
        if (component.IsRemoved)
            return;

        Call(component, static leaving => leaving.OnRemove());
        component.IsRemoved = true;
        component.RefreshLife();
        component.Node.Drop(component);
    }

    private void RemoveNow(Node node)
    {
        if (node.IsRemoved)
            return;

        for (var i = 0; i < node.Components.Count; i++)
            Call(node.Components[i], static leaving => leaving.OnRemove());

        while (node.Children is [.., var child])
        {
            if (child.OutlivesParent)
                child.SetParent(null);
            else
                RemoveNow(child);
        }

        Discard(node);
    }

    private void ClearScene()
    {
        var leaving = nodes.Where(node => node.Parent is null && (!node.SurvivesSceneLoad || node.RemovalTime <= Clock.Time));
        foreach (var node in leaving.SelectMany(root => root.Tree()).ToList())
            Discard(node);
        ForgetRemoved();
    }

    private void Discard(Node node)
    {
        Names.Remove(node, node.Name);
        Tags.Remove(node, node.Tag);
        node.MarkRemoved();
    }

    private void ForgetRemoved()
    {
        nodes.RemoveAll(static node => node.IsRemoved);
        doomedNodes.RemoveAll(static node => node.IsRemoved);
        ForgetRemovedComponents();
    }
}
