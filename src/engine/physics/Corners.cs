using System.Runtime.CompilerServices;

namespace Sunmantle.Engine;

/// <summary>Room for the corners of one convex shape.</summary>
[InlineArray(Most)]
internal struct Corners
{
    public const int Most = 8;

    private Vector2 first;
}
