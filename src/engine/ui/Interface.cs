/*
 * Keeps the canvases from back to front, draws them in that order and searches them for touches in
 * reverse. A finger that comes down on a widget is held by it, and its later touches go to that
 * widget alone, until it lifts, the widget refuses a move or the widget can no longer be used.
 */
namespace Sunmantle.Engine;

/// <summary>The canvases on show, and which finger rests on which widget.</summary>
internal sealed class Interface(Stage stage)
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<(long Finger, Widget Widget)> holds = [];

    public TextField? Focus { get; set; }

    /// <summary>
    /// Goes in after all canvases of lower or equal order: 5 put into 0, 5, 9 lands at index 2, in
    /// front of the older 5.
    /// </summary>
    public void Show(UiCanvas canvas) => canvases.Insert(canvases.Count(shown => shown.Order <= canvas.Order), canvas);

    public void Hide(UiCanvas canvas) => canvases.Remove(canvas);

    public void Draw(DrawList list)
    {
        list.LookAt(Box.Around(Vector2.Zero, DrawList.ViewSize));
        foreach (var canvas in canvases)
            Widget.DrawTree(canvas.Node, list, Widget.Look.Plain);
    }

    public void TakeTouches()
    {
        // Stale holds go first, so a finger lifted in this same frame cannot click a button that
        // was just hidden or switched off. Counting down keeps the indices right as LetGo removes
        // entries.
        for (var i = holds.Count - 1; i >= 0; i--)
        {
            if (holds[i].Widget is { IsLive: false } or Button { Interactable: false })
                LetGo(i, lifted: false);
        }

        for (var i = 0; i < stage.Input.Touches.Count; i++)
            Take(stage.Input.Touches[i]);
    }

    /// <summary>The widget that a finger would come down on.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Widget? widget = null;
        for (var i = canvases.Count - 1; widget is null && i >= 0; i--)
            widget = FrontmostAt(canvases[i].Node, point);
        return widget;
    }

    /// <summary>
    /// Children are asked before their parent's own widgets, and the last before the first. A node
    /// that is not shown rules out its whole branch.
    /// </summary>
    private static Widget? FrontmostAt(Node node, Vector2 point)
    {
        if (!node.IsShown)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FrontmostAt(node.Children[i], point) is { } above)
                return above;
        }

        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is Widget { IsLive: true, TakesTouches: true } widget && widget.Rect.Covers(point))
                return widget;
        }

        return null;
    }

    private void Take(Touch touch)
    {
        var hold = HoldOf(touch.Finger);
        if (hold >= 0)
        {
            // The place of a lift is tested like a move, so lifting outside a button is no click.
            // A second Down from a held finger ends the old hold as not lifted.
            var keeps = touch.Phase != TouchPhase.Down && holds[hold].Widget.OnFingerMove(touch.Position);
            if (!keeps || touch.Phase == TouchPhase.Up)
                LetGo(hold, lifted: keeps);
        }

        if (touch.Phase == TouchPhase.Down)
            PutDown(touch);
    }

    private int HoldOf(long finger)
    {
        var index = holds.Count - 1;
        while (index >= 0 && holds[index].Finger != finger)
            index--;
        return index;
    }

    private void PutDown(Touch touch)
    {
        var widget = WidgetAt(touch.Position);
        // A button that is off gets no hold, but as a widget was found, the press does not reach
        // the world either.
        if (widget is not (null or Button { Interactable: false }))
        {
            holds.Add((touch.Finger, widget));
            stage.Call(widget, touch.Position, static (on, point) => ((Widget)on).OnFingerDown(point));
        }

        if (widget is null or DragArea && stage.Camera is { } camera && !stage.Clock.IsPaused)
            stage.Physics.Press(camera.Node.Position + touch.Position / Camera.PixelsPerUnit);
    }

    private void LetGo(int hold, bool lifted)
    {
        var widget = holds[hold].Widget;
        holds.RemoveAt(hold);
        if (!widget.IsRemoved)
            stage.Call(widget, lifted, static (on, wasLifted) => ((Widget)on).OnFingerGone(wasLifted));
    }
}
