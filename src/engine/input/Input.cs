namespace Sunmantle.Engine;

/// <summary>The devices. The window, a test or a pilot reports events between frames; the game reads them in the next.</summary>
public sealed class Input
{
    private readonly List<(Control Control, bool Down)> waiting = [];
    private List<Touch> touches = [];
    private List<Touch> waitingTouches = [];
    private string waitingText = "";
    private uint held;
    private uint pressed;
    private uint released;

    /// <summary>The gamepad's "Horizontal" and "Vertical" axes, each from -1 to 1, up positive.</summary>
    public Vector2 Stick { get; set; }

    public int JoystickCount { get; set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The text typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set in every frame by whoever waits for typing; the window sends text only then.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Control control) => (held & Bit(control)) != 0;

    public bool WasPressed(Control control) => (pressed & Bit(control)) != 0;

    public bool WasReleased(Control control) => (released & Bit(control)) != 0;

    public void Report(Control control, bool down) => waiting.Add((control, down));

    public void Report(Touch touch) => waitingTouches.Add(touch);

    public void ReportText(string text) => waitingText += text;

    internal void BeginFrame()
    {
        WantsText = false;
        TakeControls();
        TakeTouches();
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
