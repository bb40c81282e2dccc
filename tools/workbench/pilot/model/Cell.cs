namespace Sunmantle.Workbench;

/// <summary>What a cell means to the hero.</summary>
[Flags]
internal enum Cell : byte
{
    None = 0,
    Solid = 1,
    Ledge = 2,
    Water = 4,
    Spikes = 8,
    Spring = 16,

    /// <summary>At some time or other there is an object to stand on at the top of this cell.</summary>
    Perch = 32,
}
