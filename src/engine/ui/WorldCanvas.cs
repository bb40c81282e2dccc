namespace Sunmantle.Engine;

/// <summary>Draws the widgets below its node as a thing in the world, such as a speech balloon. They take no touches.</summary>
public sealed class WorldCanvas : Renderer
{
    public override Box Bounds => Node.Get<UiRect>().Box.Transformed(Node.ToWorld);

    public override void Draw(DrawList list) => Widget.DrawTree(Node, list, Widget.Look.Plain);
}
