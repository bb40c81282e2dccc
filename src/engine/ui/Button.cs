namespace Sunmantle.Engine;

/// <summary>Something to click or to hold. All that is drawn on it sinks while it is pressed and dims while it is off.</summary>
public sealed class Button : Widget
{
    private const float PressedScale = 0.93f;

    private static readonly Color PressedTint = new(0.86f, 0.8f, 0.66f);
    private static readonly Color OffTint = new(0.5f, 0.5f, 0.58f);

    private int fingers;

    /// <summary>A button that is off still keeps touches from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Drawn as if it were off while it still answers: a thing that can be looked at but not had.</summary>
    public bool LooksOff { get; set; }

    public bool IsPressed => fingers > 0;

    /// <summary>Shown, with nothing in front of it that would take a finger first.</summary>
    public bool IsReachable => IsLive && Stage.Interface.WidgetAt(Middle) == this;

    /// <summary>On a page that has just opened, the focus starts at the first button of the highest rank.</summary>
    public int FocusRank { get; set; }

    /// <summary>When the last finger is lifted from the button.</summary>
    public Action? Click { get; set; }

    /// <summary>When the first finger comes down.</summary>
    public Action? Down { get; set; }

    /// <summary>Once after every <see cref="Down"/>: lifted, slid off, or the button hidden or switched off.</summary>
    public Action? Up { get; set; }

    internal override bool TakesTouches => true;

    /// <summary>Lent by the <see cref="FocusFrame"/> while it shows on this button.</summary>
    internal Image? Frame { get; set; }

    internal Vector2 Middle => Rect.Middle;

    internal Vector2 Extent => Rect.Size * Node.Scale;

    /// <summary>A click without a finger. Does nothing while the button is off.</summary>
    public void Press()
    {
        if (Interactable)
            Click?.Invoke();
    }

    internal Look Restyle(Look look)
    {
        if (!Interactable || (LooksOff && !IsPressed))
            return look with { Tint = look.Tint * OffTint };
        if (!IsPressed)
            return look;

        return new(Matrix3x2.CreateScale(PressedScale, Middle) * look.Shift, look.Tint * PressedTint);
    }

    internal override void OnFingerDown(Vector2 point)
    {
        if (++fingers == 1)
            Down?.Invoke();
    }

    internal override bool OnFingerMove(Vector2 point) => Rect.Covers(point);

    internal override void OnFingerGone(bool lifted)
    {
        if (--fingers > 0)
            return;

        Up?.Invoke();
        if (lifted && IsLive)
            Press();
    }
}
