/*
 * Keeps a list of nodes for each word, sorted by Serial so that readers get the oldest first; Move
 * refiles a node under a new word by a Remove and an Add.
 */
namespace Sunmantle.Engine;

/// <summary>Nodes filed by a word (their name or their tag), each word's nodes in the order of their making.</summary>
internal sealed class NodeIndex
{
    private static readonly Comparer<Node> ByAge = Comparer<Node>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly Dictionary<string, List<Node>> filed = [];

    public IReadOnlyList<Node> this[ReadOnlySpan<char> word] =>
        filed.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var nodes) ? nodes : Array.Empty<Node>();

    public void Add(Node node, string word)
    {
        if (word == Node.Untagged)
            return;

        if (!filed.TryGetValue(word, out var nodes))
            filed[word] = nodes = [];
        // Serials differ, so the search misses and returns the complement of the insertion point;
        // undoing that puts a renamed older node ahead of the younger ones.
        nodes.Insert(~nodes.BinarySearch(node, ByAge), node);
    }

    public void Remove(Node node, string word) => filed.GetValueOrDefault(word)?.Remove(node);

    public void Move(Node node, ref string word, string newWord)
    {
        if (word == newWord || node.IsRemoved)
            return;

        Remove(node, word);
        Add(node, word = newWord);
    }
}
