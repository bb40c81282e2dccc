/*
 * State is kept as a list of imprints plus a chain of bookmarks, each holding the step from the
 * one before it. Mark retakes imprints that are no longer current, then follows references to
 * objects not yet watched. ReturnTo moves the list to another bookmark through Undo and Redo, and
 * only then writes it into the live objects. The imprints, the watched set and latest must move
 * together.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Sunmantle.Workbench;

/// <summary>
/// Marks moments of a running game and puts it back to any of them, on any branch, exactly. It watches every object that the
/// stage can reach, short of shared ones, and keeps only what changed. Objects stay the same objects, so references hold.
/// </summary>
public sealed class Rewinder(Stage stage)
{
    private readonly List<Imprint> imprints = [];
    private readonly HashSet<object> watched = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> found = new([stage]);
    private readonly List<(int, Imprint, Imprint)> changes = [];
    private Bookmark? latest;

    public Bookmark Mark()
    {
        changes.Clear();
        var known = CollectionsMarshal.AsSpan(imprints);
        for (var i = 0; i < known.Length; i++)
        {
            if (known[i].IsCurrent)
                continue;

            var (before, after) = (known[i], known[i].Retake());
            after.ListReferences(found, before);
            changes.Add((i, before, known[i] = after));
        }

        // Newcomers are appended only after the loop, as growing the list could leave the span on
        // an old array. From here only its length is used, to tell old imprints from new.
        WatchFound();
        return latest = new(latest, [.. changes], [.. CollectionsMarshal.AsSpan(imprints)[known.Length..]]);
    }

    public void ReturnTo(Bookmark bookmark)
    {
        var ahead = new Stack<Bookmark>();
        // Climbs to the nearest common ancestor. With latest and the target as siblings at depth
        // 3, latest is undone, the target is pushed, and both sides meet at depth 2.
        for (var shared = bookmark; latest != shared;)
        {
            if (latest!.Depth >= shared.Depth)
            {
                Undo(latest);
            }
            else
            {
                ahead.Push(shared);
                shared = shared.Previous!;
            }
        }

        // A stack yields the last pushed first, so the bookmark nearest the ancestor is redone
        // first and newcomers regain their old indexes.
        foreach (var next in ahead)
            Redo(next);
        // Needed even when no bookmark was crossed, since the game may have played on since the
        // mark.
        foreach (ref var imprint in CollectionsMarshal.AsSpan(imprints))
        {
            if (!imprint.IsCurrent)
                imprint.Restore();
        }
    }

    private void WatchFound()
    {
        while (found.TryPop(out var subject))
        {
            if (subject is IShared or IBesideTheGame or string or MemberInfo or Assembly || !watched.Add(subject))
                continue;

            var first = imprints.Count;
            Imprint.TakeAll(subject, imprints);
            for (var i = first; i < imprints.Count; i++)
                imprints[i].ListReferences(found);
        }
    }

    private void Undo(Bookmark bookmark)
    {
        foreach (var (index, before, _) in bookmark.Changes)
            imprints[index] = before;
        foreach (var newcomer in bookmark.Newcomers)
            watched.Remove(newcomer.Subject);
        // Newcomers sit at the tail because later bookmarks are undone before this one.
        imprints.RemoveRange(imprints.Count - bookmark.Newcomers.Length, bookmark.Newcomers.Length);
        latest = bookmark.Previous;
    }

    private void Redo(Bookmark bookmark)
    {
        foreach (var (index, _, after) in bookmark.Changes)
            imprints[index] = after;
        foreach (var newcomer in bookmark.Newcomers)
            watched.Add(newcomer.Subject);
        imprints.AddRange(bookmark.Newcomers);
        latest = bookmark;
    }
}
