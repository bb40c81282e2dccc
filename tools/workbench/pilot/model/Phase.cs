namespace Sunmantle.Workbench;

/// <summary>The states in which a move can leave the hero.</summary>
internal enum Phase : byte
{
    Standing,
    Bouncing,
    Diving,
    Hopping,
    Falling,
}
