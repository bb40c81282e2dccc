namespace Sunmantle.Engine;

// Most colliders sit on nodes where nobody listens; their contacts are passed over.
public sealed partial class Node
{
    internal bool HasContactListener { get; set; }
}
