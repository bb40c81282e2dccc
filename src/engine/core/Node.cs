namespace Sunmantle.Engine;

/// <summary>An object in a scene: a name, a place in the tree, a pose and a list of components.</summary>
public sealed partial class Node
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private string name;
    private string tag = Untagged;
    private bool active = true;

    internal Node(Stage stage, string name, long serial)
    {
        Stage = stage;
        this.name = name;
        Serial = serial;
    }

    public Stage Stage { get; }

    public string Name
    {
        get => name;
        set => Stage.Names.Move(this, ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Stage.Tags.Move(this, ref tag, value);
    }

    /// <summary>The physics layer of this node's colliders.</summary>
    public int Layer { get; set; }

    /// <summary>This node's own switch. Switching it off hides everything below it too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Active, like all its ancestors.</summary>
    public bool IsShown { get; private set; } = true;

    public bool IsRemoved { get; private set; }

    /// <summary>A root with this set is carried into the next scene.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>A rider: when an ancestor is removed, this node steps off instead of going with it.</summary>
    public bool OutlivesParent { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal long Serial { get; }

    /// <summary>The game time of the earliest removal request.</summary>
    internal double RemovalTime { get; set; } = double.PositiveInfinity;

    public Node AddChild(string childName, float x = 0, float y = 0)
    {
        var child = Stage.Create(childName);
        child.Adopt(this);
        child.LocalPosition = new(x, y);
        return child;
    }

    /// <summary>Builds a template as a child, under the template's plain name.</summary>
    public Node AddChild(Template template, float x = 0, float y = 0) => Stage.Build(AddChild(template.Name, x, y), template);

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Stage.Register(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Removes this node and its children at the end of the frame in which the delay runs out.</summary>
    public void Remove(float delay = 0) => Stage.RemoveLater(this, delay);

    public override string ToString() => Path;

    internal void Drop(Component component) => components.Remove(component);

    internal void Adopt(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidatePose();
        RefreshShown();
    }

    internal void MarkRemoved()
    {
        IsRemoved = true;
        IsShown = false;
        Parent?.children.Remove(this);
        foreach (var component in components)
        {
            component.IsRemoved = true;
            component.RefreshLife();
        }
    }

    private void RefreshShown()
    {
        var shown = active && !IsRemoved && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;

        IsShown = shown;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshLife();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}
