namespace Sunmantle.Engine;

/// <summary>The planes of the world, back to front.</summary>
public enum SortingLayer
{
    Sky,
    Backdrop,
    Scenery,

    /// <summary>Things that come out of the ground, such as spikes and doors.</summary>
    BehindGround,
    Ground,
    Objects,
    Monsters,
    Hero,
    Effects,
    Water,
    Foreground,
    Hints,
}
