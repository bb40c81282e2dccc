namespace Sunmantle.Engine;

/// <summary>An unseen area that follows one finger's drag. A press on it still reaches the world.</summary>
public sealed class DragArea : Widget
{
    private Vector2 last;
    private bool isDragging;
    private bool isHeld;

    /// <summary>At the first move, with the place where the finger came down.</summary>
    public Action<Vector2>? Began { get; set; }

    public Action<Vector2>? Moved { get; set; }

    public Action? Ended { get; set; }

    internal override bool TakesTouches => !isHeld;

    internal override void OnFingerDown(Vector2 point)
    {
        isHeld = true;
        last = point;
    }

    internal override bool OnFingerMove(Vector2 point)
    {
        if (point == last)
            return true;

        if (!isDragging)
            Began?.Invoke(last);
        (isDragging, last) = (true, point);
        Moved?.Invoke(point);
        return true;
    }

    internal override void OnFingerGone(bool lifted)
    {
        isHeld = false;
        if (isDragging)
            Ended?.Invoke();
        isDragging = false;
    }
}
