namespace Sunmantle.Workbench;

/// <summary>A state of a game that a <see cref="Rewinder"/> can return to: what differs from the moment before it.</summary>
public sealed class Bookmark
{
    internal Bookmark(Bookmark? previous, (int, Imprint, Imprint)[] changes, Imprint[] newcomers) =>
        (Previous, Depth, Changes, Newcomers) = (previous, previous is null ? 0 : previous.Depth + 1, changes, newcomers);

    internal Bookmark? Previous { get; }

    internal int Depth { get; }

    internal (int Index, Imprint Before, Imprint After)[] Changes { get; }

    internal Imprint[] Newcomers { get; }
}
