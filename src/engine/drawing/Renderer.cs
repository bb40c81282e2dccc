namespace Sunmantle.Engine;

/// <summary>Something drawn in the world.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a layer, higher orders are in front; among equals, the newer one is.</summary>
    public int Order { get; set; }

    /// <summary>The part of the world that the drawing can cover.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Whether it is in the camera's view. The answer is the same with and without a window.</summary>
    public bool IsVisible => IsLive && Stage.Camera is { } camera && camera.View.Overlaps(Bounds);

    /// <summary>Adds quads to the list. Drawing never changes the game.</summary>
    public abstract void Draw(DrawList list);
}
