/*
 * Keeps two lists of contacts, this step's and the last one's, and turns their differences into
 * start, stay and end calls. A step calls TurnPage, then Add for the pairs found anew, then
 * Report. Report sorts the current list, and that order lets the next step compare the two lists
 * in a single walk.
 */
using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>Compares each step's contacts with the last one's and tells the components: endings first, then by age.</summary>
internal sealed class ContactBook
{
    private List<Contact> current = [];
    private List<Contact> previous = [];

    /// <summary>Starts a step's list with the contacts that nothing has disturbed.</summary>
    public void TurnPage()
    {
        (previous, current) = (current, previous);
        // Report has emptied the list that is now current. A contact whose collider has changed is
        // not carried over, so it ends unless Add brings it back.
        foreach (var contact in previous)
        {
            if (contact.IsUnbroken && !contact.Older.HasChanged && !contact.Newer.HasChanged)
                current.Add(contact);
        }
    }

    /// <summary>
    /// Nothing here looks for duplicates: a pair added twice is reported twice.
    /// </summary>
    public void Add(Collider one, Collider other) => current.Add(one.Serial < other.Serial ? new(one, other) : new(other, one));

    /// <summary>Whether one of the node's own colliders met one with this tag in the last step.</summary>
    public bool Touches(Node node, string tag)
    {
        foreach (var contact in current)
        {
            if (contact.IsUnbroken && (Meets(contact.Older, contact.Newer) || Meets(contact.Newer, contact.Older)))
                return true;
        }

        return false;

        bool Meets(Collider own, Collider other) => own.Node == node && other.Tag == tag;
    }

    public void Report()
    {
        // The span is the list's own storage, so HasBegun set through it lasts into the next step.
        // The list must not grow while the span is in use.
        var contacts = CollectionsMarshal.AsSpan(current);
        contacts.Sort();
        ReportEnded(contacts);
        previous.Clear();
        foreach (ref var contact in contacts)
        {
            if (contact.IsUnbroken && !contact.HasBegun)
            {
                contact.HasBegun = true;
                Tell(contact, static (on, other) => on.OnCollideStart(other), static (on, other) => on.OnOverlapStart(other));
            }

            // Asked again, because an answer to the start call may have switched a collider off.
            if (contact.IsUnbroken)
                Tell(contact, static (on, other) => on.OnCollide(other), static (on, other) => on.OnOverlap(other));
        }
    }

    public static void Tell(Collider own, Collider other, Action<Component, Collider> call)
    {
        Tell(own.Node, other, call);
        if (own.ReportsTo is { } ancestor && ancestor != own.Node)
            Tell(ancestor, other, call);
    }

    // Both sides hear of it, even if the first one's answer is to switch its collider off.
    private static void Tell(in Contact contact, Action<Component, Collider> ifSolid, Action<Component, Collider> ifTrigger)
    {
        var call = contact.IsSolid ? ifSolid : ifTrigger;
        Tell(contact.Older, contact.Newer, call);
        Tell(contact.Newer, contact.Older, call);
    }

    private static void Tell(Node node, Collider other, Action<Component, Collider> call)
    {
        if (!node.HasContactListener)
            return;

        // The count is read anew in each pass, as a call may change the node's components.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { HearsContacts: true, IsLive: true, IsStarted: true } listener)
                node.Stage.Call(listener, other, call);
        }
    }

    private void ReportEnded(Span<Contact> contacts)
    {
        var next = 0;
        foreach (var old in previous)
        {
            // Both lists are sorted, so next only moves forward. If the last step had pairs 3, 5,
            // 8 and this one has 3, 8, 9, then 5 has ended.
            while (next < contacts.Length && contacts[next].CompareTo(old) < 0)
                next++;

            var stillMeet = next < contacts.Length && contacts[next].CompareTo(old) == 0;
            // A pair that was added anew takes over HasBegun and does not start twice. If it was
            // broken or turned from solid to trigger, the old contact ends and the new one starts.
            if (stillMeet && old.IsUnbroken && old.IsSolid == contacts[next].IsSolid)
                contacts[next].HasBegun = old.HasBegun;
            else if (old.HasBegun)
                Tell(old, static (on, other) => on.OnCollideEnd(other), static (on, other) => on.OnOverlapEnd(other));
        }
    }
}
