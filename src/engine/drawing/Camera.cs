namespace Sunmantle.Engine;

/// <summary>The eye on the world: the view is centred on this component's node.</summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 30;

    public static Vector2 ViewSize => DrawList.ViewSize / PixelsPerUnit;

    public Box View => Box.Around(Node.Position, ViewSize);

    protected override void OnSwitchedOn() => Stage.Camera = this;

    protected override void OnSwitchedOff()
    {
        if (Stage.Camera == this)
            Stage.Camera = null;
    }
}
