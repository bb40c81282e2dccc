namespace Sunmantle.Engine;

/// <summary>A value from 0 to 1 that is dragged along the width of its rectangle.</summary>
public sealed class Slider : Widget
{
    /// <summary>A child with its pivot at the left end, which grows with the value.</summary>
    public required UiRect Fill { get; init; }

    /// <summary>A child that rides at the value.</summary>
    public required Node Handle { get; init; }

    /// <summary>After every change, by a finger or by code.</summary>
    public Action? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            Arrange();
            if (field != before)
                Changed?.Invoke();
        }
    }

    internal override bool TakesTouches => true;

    internal override void OnFingerDown(Vector2 point) => OnFingerMove(point);

    internal override bool OnFingerMove(Vector2 point)
    {
        Value = (Node.ToLocal(point).X - Rect.Box.Min.X) / Rect.Size.X;
        return true;
    }

    protected internal override void OnCreate() => Arrange();

    private void Arrange()
    {
        Fill.Size = Fill.Size with { X = Rect.Size.X * Value };
        Handle.LocalPosition = Handle.LocalPosition with { X = Rect.Box.Min.X + Fill.Size.X };
    }
}
