namespace Sunmantle.Engine;

/// <summary>
/// Works buttons without a pointer: the arrows or the stick move a frame among those that a finger could reach, and Return
/// or the gamepad's bottom button clicks. The frame shows only while the player is on keys or a gamepad.
/// </summary>
public sealed class FocusFrame : Component
{
    // A button straight ahead wins over a nearer one that lies off to the side.
    private const float SidewaysCost = 2;

    private static readonly Vector2 Margin = new(26);

    private Button[] buttons = [];

    // Had the focus when a panel opened over it, and gets it back.
    private Button? covered;

    /// <summary>The nodes whose buttons take part.</summary>
    public Node[] Pages { get; set; } = [];

    /// <summary>On a hidden node: the focused button draws it, beneath its own key cap and marks.</summary>
    public required Image Picture { get; init; }

    public Action? Moved { get; init; }

    public Button? Focused
    {
        get;
        private set
        {
            field?.Frame = null;
            field = value;
        }
    }

    public bool IsShowing => Focused?.Frame is not null;

    protected internal override bool RunsWhilePaused => true;

    protected internal override void OnStart() =>
        buttons = [.. Pages.SelectMany(page => page.Tree()).Select(node => node.Find<Button>()).OfType<Button>()];

    // The press that brings the frame up does nothing else: nobody should buy what they did not see marked.
    protected internal override void OnFrame()
    {
        if (!IsShowing || Focused is not { IsReachable: true } button)
            return;

        if (Stage.Input.UseUp(Control.Return) || Stage.Input.UseUp(Control.JoystickFire0))
        {
            button.Press();
        }
        else if (Stage.Input.Steering != Vector2.Zero && Neighbour(button, Stage.Input.Steering) is { } next)
        {
            Focused = next;
            Moved?.Invoke();
        }
    }

    protected internal override void OnLateFrame()
    {
        if (Focused is not { IsReachable: true })
            Refocus();

        if (Focused is null)
            return;

        Focused.Frame = Stage.Input.IsOnKeys ? Picture : null;
        Picture.Rect.Size = Focused.Extent + Margin;
    }

    private void Refocus()
    {
        var next = covered is { IsReachable: true } ? covered : Favourite();
        if (Focused is { IsLive: true })
            covered = Focused;
        else if (covered == next || covered is { IsLive: false })
            covered = null;
        Focused = next;
    }

    private Button? Favourite()
    {
        Button? best = null;
        foreach (var button in buttons)
        {
            if (button is { Interactable: true, IsReachable: true } && (best is null || button.FocusRank > best.FocusRank))
                best = button;
        }

        return best;
    }

    private Button? Neighbour(Button from, Vector2 way)
    {
        var (nearest, least) = ((Button?)null, float.MaxValue);
        var edge = Math.Abs(Vector2.Dot(from.Extent, way)) / 2;
        foreach (var button in buttons)
        {
            var offset = button.Middle - from.Middle;
            var ahead = Vector2.Dot(offset, way);
            var cost = ahead + SidewaysCost * (offset - ahead * way).Length();
            if (ahead > edge && cost < least && button is { Interactable: true, IsReachable: true })
                (nearest, least) = (button, cost);
        }

        return nearest;
    }
}
