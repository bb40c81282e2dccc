/*
 * Gathers the live renderers that overlap a region, sorts them and lets each add its quads. Draw
 * does so for the camera's view, if there is a camera, then adds the interface. DrawWorld keeps
 * the quads already listed.
 */
namespace Sunmantle.Engine;

// Turning the scene into a draw list.
public sealed partial class Stage
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> inView = [];

    public Camera? Camera { get; internal set; }

    /// <summary>Replaces the list's quads with what the player sees now.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (Camera is not null)
            DrawWorld(list, Camera.View);
        Interface.Draw(list);
    }

    public void DrawWorld(DrawList list, Box region)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.IsLive && renderer.Bounds.Overlaps(region))
                inView.Add(renderer);
        }

        // List.Sort is not stable, so the serial has to settle ties between equal layers and
        // orders.
        inView.Sort(static (a, b) => DepthOf(a).CompareTo(DepthOf(b)));
        list.LookAt(region);
        foreach (var renderer in inView)
            renderer.Draw(list);
        inView.Clear();
    }

    private static (int, int, long) DepthOf(Renderer renderer) => (renderer.SortingLayer.Depth, renderer.Order, renderer.Serial);
}
