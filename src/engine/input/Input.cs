namespace Sunmantle.Engine;

/// <summary>The devices. The window, a test or a pilot reports events between frames; the game reads them in the next.</summary>
public sealed class Input
{
    // How far the stick leans to make a step in a menu, and how far it comes back before the next.
    private const float StepLean = 0.6f;
    private const float RestLean = 0.3f;

    private readonly List<(Control Control, bool Down)> waiting = [];
    private List<Touch> touches = [];
    private List<Touch> waitingTouches = [];
    private string waitingText = "";
    private uint held;
    private uint pressed;
    private uint released;
    private bool isLeaning;

    /// <summary>The gamepad's "Horizontal" and "Vertical" axes, each from -1 to 1, up positive.</summary>
    public Vector2 Stick { get; set; }

    public int JoystickCount { get; set; }

    /// <summary>This frame's step through a menu, along one axis: an arrow key pressed, or the stick newly leaned.</summary>
    public Vector2 Steering { get; private set; }

    /// <summary>A key or a gamepad has been used more lately than a finger or the mouse.</summary>
    public bool IsOnKeys { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The text typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set in every frame by whoever waits for typing; the window sends text only then.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Control control) => (held & Bit(control)) != 0;

    public bool WasPressed(Control control) => (pressed & Bit(control)) != 0;

    public bool WasReleased(Control control) => (released & Bit(control)) != 0;

    /// <summary>Takes this frame's press for the caller alone: to others the control is up until pressed anew.</summary>
    /// <returns>Whether there was a press.</returns>
    public bool UseUp(Control control)
    {
        if (!WasPressed(control))
            return false;

        pressed &= ~Bit(control);
        held &= ~Bit(control);
        return true;
    }

    public void Report(Control control, bool down) => waiting.Add((control, down));

    public void Report(Touch touch) => waitingTouches.Add(touch);

    public void ReportText(string text) => waitingText += text;

    internal void BeginFrame()
    {
        WantsText = false;
        TakeControls();
        TakeTouches();
        TakeSteering();
        IsOnKeys = pressed != 0 || Steering != Vector2.Zero || (IsOnKeys && touches.Count == 0);
        (Typed, waitingText) = (waitingText, "");
    }

    private static uint Bit(Control control) => 1u << (int)control;

    // A control changes at most once a frame and the rest waits, so a press shorter than a frame is still seen held.
    private void TakeControls()
    {
        var before = held;
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var bit = Bit(waiting[i].Control);
            if (((before ^ held) & bit) != 0)
                waiting[kept++] = waiting[i];
            else
                held = waiting[i].Down ? held | bit : held & ~bit;
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        pressed = held & ~before;
        released = before & ~held;
    }

    private void TakeSteering()
    {
        var lean = Math.Max(Math.Abs(Stick.X), Math.Abs(Stick.Y));
        var way = !isLeaning && lean > StepLean
            ? Stick
            : new(Axis(Control.Left, Control.Right), Axis(Control.Down, Control.Up));
        isLeaning = lean > (isLeaning ? RestLean : StepLean);
        Steering = Math.Abs(way.X) > Math.Abs(way.Y) ? new(Math.Sign(way.X), 0) : new(0, Math.Sign(way.Y));

        int Axis(Control less, Control more) => (WasPressed(more) ? 1 : 0) - (WasPressed(less) ? 1 : 0);
    }

    // Likewise a finger is not lifted in the frame in which it came down or moved.
    private void TakeTouches()
    {
        (touches, waitingTouches) = (waitingTouches, touches);
        waitingTouches.Clear();
        for (var i = 1; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Up || !HasEventBefore(i))
                continue;

            waitingTouches.AddRange(touches.Skip(i));
            touches.RemoveRange(i, touches.Count - i);
        }
    }

    private bool HasEventBefore(int index) => touches.Take(index).Any(touch => touch.Finger == touches[index].Finger);
}
