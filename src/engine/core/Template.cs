namespace Sunmantle.Engine;

/// <summary>A recipe for an object: it fits an empty node with its children and components.</summary>
public sealed class Template(string name, Action<Node> build) : IShared
{
    public const string CloneSuffix = "(Clone)";

    public string Name { get; } = name;

    public string CloneName { get; } = name + CloneSuffix;

    public void BuildOn(Node node) => build(node);
}
