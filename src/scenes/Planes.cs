namespace Sunmantle.Scenes;

/// <summary>The planes of the world, back to front. Whatever chooses none is drawn among the objects.</summary>
public static class Planes
{
    public static readonly SortingLayer Sky = new(-5);
    public static readonly SortingLayer Backdrop = new(-4);
    public static readonly SortingLayer Scenery = new(-3);

    /// <summary>Things that come out of the ground, such as spikes and doors.</summary>
    public static readonly SortingLayer BehindGround = new(-2);
    public static readonly SortingLayer Ground = new(-1);
    public static readonly SortingLayer Objects = new(0);
    public static readonly SortingLayer Monsters = new(1);
    public static readonly SortingLayer Hero = new(2);
    public static readonly SortingLayer Effects = new(3);
    public static readonly SortingLayer Water = new(4);
    public static readonly SortingLayer Foreground = new(5);

    /// <summary>Balloons and hints over the world, in front of everything in it.</summary>
    public static readonly SortingLayer Hints = new(6);
}
