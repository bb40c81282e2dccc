namespace Sunmantle.Engine;

// What the colliders of a component's node run into. Two solids collide; if either is a trigger, they overlap.
// OnOverlap and OnCollide come in every step of a contact, its first included.
public abstract partial class Component
{
    /// <summary>Whether its class overrides any of the calls below.</summary>
    internal bool HearsContacts { get; set; }

    protected internal virtual void OnOverlapStart(Collider other) { }

    protected internal virtual void OnOverlap(Collider other) { }

    protected internal virtual void OnOverlapEnd(Collider other) { }

    protected internal virtual void OnCollideStart(Collider other) { }

    protected internal virtual void OnCollide(Collider other) { }

    protected internal virtual void OnCollideEnd(Collider other) { }

    /// <summary>A finger came down on one of the node's colliders.</summary>
    protected internal virtual void OnPress() { }
}
