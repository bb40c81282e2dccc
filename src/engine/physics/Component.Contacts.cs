namespace Sunmantle.Engine;

// What the colliders of a component's node run into. A contact that begins also lasts in that same step.
public abstract partial class Component
{
    /// <summary>Whether its class overrides any of the calls below.</summary>
    internal bool HearsContacts { get; set; }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionStay(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    /// <summary>A finger came down on one of the node's colliders.</summary>
    protected internal virtual void OnPress() { }
}
