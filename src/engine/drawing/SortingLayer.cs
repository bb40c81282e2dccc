namespace Sunmantle.Engine;

/// <summary>
/// A plane of the world: whatever lies on a deeper one is drawn behind. The game names its planes; the plane at depth 0 is where
/// a renderer is drawn when nobody chooses.
/// </summary>
public readonly record struct SortingLayer(int Depth) : IComparable<SortingLayer>
{
    public int CompareTo(SortingLayer other) => Depth.CompareTo(other.Depth);

    public static bool operator <(SortingLayer near, SortingLayer far) => near.Depth < far.Depth;

    public static bool operator >(SortingLayer near, SortingLayer far) => near.Depth > far.Depth;

    public static bool operator <=(SortingLayer near, SortingLayer far) => near.Depth <= far.Depth;

    public static bool operator >=(SortingLayer near, SortingLayer far) => near.Depth >= far.Depth;
}
