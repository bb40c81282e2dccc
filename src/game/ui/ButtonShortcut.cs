namespace Sunmantle.Game;

/// <summary>Lets keys or gamepad buttons click the button on the same node, unless a panel covers it.</summary>
public sealed class ButtonShortcut : Component
{
    public required Control[] Controls;

    protected override bool RunsWhilePaused => true;

    protected override void OnFrame()
    {
        foreach (var control in Controls)
        {
            if (Stage.Input.WasPressed(control) && Node.Get<Button>() is { IsReachable: true } button)
            {
                Stage.Input.UseUp(control);
                button.Press();
            }
        }
    }
}
