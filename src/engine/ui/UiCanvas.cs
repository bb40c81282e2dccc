namespace Sunmantle.Engine;

/// <summary>The root of an interface that lies over the world: view pixels, origin at the centre, y up.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>Higher orders are in front; among equals, the one shown last is.</summary>
    public int Order { get; init; }

    protected override void OnSwitchedOn() => Stage.Interface.Show(this);

    protected override void OnSwitchedOff() => Stage.Interface.Hide(this);
}
