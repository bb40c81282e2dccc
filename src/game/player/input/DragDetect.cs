namespace Sunmantle.Game;

/// <summary>Turns a downward swipe into a drop through the platform that the hero stands on.</summary>
public sealed class DragDetect : Component
{
    private const float SwipeLength = 100;
    private const float DragStart = 0.0001f;

    // A drag that dawdles this long is measured afresh.
    private const float SwipeTime = 1;

    public Vector2 InitialPosition;
    public Vector2 FinalPosition;
    public bool CanDrag = true;
    public float TimeDrag;

    public void BeginDrag(Vector2 pointer) => (TimeDrag, InitialPosition) = (DragStart, pointer);

    public void Drag(Vector2 pointer)
    {
        FinalPosition = pointer;
        if (!CanDrag || InitialPosition.Y - FinalPosition.Y < SwipeLength)
            return;

        CanDrag = false;
        MeasureFromHere();
        Stage.Hero?.SwipeDown = true;
    }

    public void EndDrag()
    {
        CanDrag = true;
        MeasureFromHere();
        Stage.Hero?.SwipeDown = false;
    }

    protected override void OnFrame()
    {
        if (TimeDrag == 0)
            return;

        TimeDrag += DeltaTime;
        if (TimeDrag >= SwipeTime)
            MeasureFromHere();
    }

    private void MeasureFromHere() => (InitialPosition, TimeDrag) = (FinalPosition, 0);
}
