/*
 * Puts the touch input on the canvas in two steps, both of which only forward to other components:
 * swipes go to DragDetect, presses and releases to PlayerBtns. The steps are separate so that
 * HudTemplate can add the gauges between them, with the swipe area behind and the buttons in
 * front.
 */
namespace Sunmantle.Scenes;

/// <summary>The on-screen buttons, each with the cap of the key that does the same.</summary>
internal static class TouchControls
{
    // A thumb need not hit the disc exactly.
    private const float Reach = 118;
    /// <summary>
    /// Divided by the button's scale, because the cap is placed from the full-size rectangle while
    /// the disc shrinks within it: 25 at a scale of 0.96, about 28.6 at 0.84.
    /// </summary>
    private const float KeyCapInset = 24;

    public static void AddSwipeArea(Node canvas)
    {
        var swipes = canvas.Add<DragDetect>();
        canvas.AddScreen("SwipeArea").Add(new DragArea { Began = swipes.BeginDrag, Moved = swipes.Drag, Ended = swipes.EndDrag });
    }

    public static void AddButtons(Node canvas, PlayerBtns buttons)
    {
        // Only the two direction buttons are handed back to PlayerBtns; the others just call it.
        buttons.LeftBtn =
            Add(HudNames.LeftButton, "left", Control.Left, new(-556, -290), 0.96f, buttons.LeftArrowDown, buttons.LeftArrowUP);
        buttons.RightBtn =
            Add(HudNames.RightButton, "right", Control.Right, new(-436, -290), 0.96f, buttons.RightArrowDown, buttons.RightArrowUP);
        Add(HudNames.JumpButton, "jump", Control.Up, new(558, -288), 1, buttons.Jump, buttons.JumpRelease);
        Add(HudNames.AttackButton, "attack", Control.A, new(438, -290), 0.96f, buttons.Attack);
        Add(HudNames.SpellButton, "spell", Control.S, new(320, -296), 0.84f, buttons.ShootFireBall);
        Add(HudNames.GoldenButton, "golden", Control.D, new(564, -170), 0.84f, buttons.GoldenActivate);
        canvas.AddIconButton(HudNames.PauseButton, "ui/kit#pause", -50, -50)
            .Node.Anchored(Anchors.TopRight).WithKeyCap(Control.Escape);

        // Without an up action, a button acts on the press alone.
        Button Add(string name, string sign, Control key, Vector2 place, float scale, Action down, Action? up = null)
        {
            var button = canvas.AddRect(name, place.X, place.Y, Reach, Reach);
            button.AddImage("Disc", "ui/touch#disc").Scaled(scale);
            button.AddImage("Sign", $"ui/touch#{sign}").Scaled(scale).Color = Color.White with { A = 0.88f };
            return button.WithKeyCap(key, KeyCapInset / scale).Add(new Button { Down = down, Up = up });
        }
    }
}
