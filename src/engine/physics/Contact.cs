namespace Sunmantle.Engine;

/// <summary>Two colliders that meet, the older one first.</summary>
internal struct Contact(Collider older, Collider newer) : IComparable<Contact>
{
    public readonly Collider Older = older;
    public readonly Collider Newer = newer;
    public readonly bool IsSolid = !older.IsTrigger && !newer.IsTrigger;

    /// <summary>Its beginning has been reported.</summary>
    public bool HasBegun;

    private readonly long order = (older.Serial << 32) + newer.Serial;
    private readonly int appearances = older.Appearance + newer.Appearance;

    /// <summary>Neither collider has been switched off since they met.</summary>
    public readonly bool IsUnbroken => Older.IsLive && Newer.IsLive && appearances == Older.Appearance + Newer.Appearance;

    public readonly int CompareTo(Contact other) => order.CompareTo(other.order);
}
