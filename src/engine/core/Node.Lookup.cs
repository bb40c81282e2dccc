namespace Sunmantle.Engine;

// Lookups from a node see hidden nodes too. Find… returns null for what is missing; the others treat it as a mistake.
public sealed partial class Node
{
    public Node Child(int index) =>
        index < children.Count ? children[index] : throw new ContentException(Path, $"has no child {index}");

    public Node Child(string path) => FindChild(path) ?? throw new ContentException(Path, $"has no child \"{path}\"");

    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node, then everything below it, in tree order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Get<T>() where T : class => Find<T>() ?? throw Lacks<T>();

    public T GetInChildren<T>() where T : class => FindInChildren<T>() ?? throw Lacks<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Lacks<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    private ContentException Lacks<T>() => new(Path, $"has no {typeof(T).Name}");
}
