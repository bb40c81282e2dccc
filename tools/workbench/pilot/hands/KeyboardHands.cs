namespace Sunmantle.Workbench;

/// <summary>
/// Types on the keyboard. A key goes down when the tape presses it and up when the tape lets it go, whatever the game has
/// made of the press meanwhile: a button that takes a press for itself leaves the key down, as a real keyboard would.
/// </summary>
public sealed class KeyboardHands : Hands
{
    // In the order of the bits of Keys.
    private static readonly Control[] Controls =
    [
        Control.Left, Control.Right, Control.Up, Control.Down, Control.A, Control.Q, Control.S, Control.E, Control.D, Control.R,
        Control.Space, Control.Escape,
    ];

    protected override void Report(Keys keys, Keys changed)
    {
        for (var bit = 0; bit < Controls.Length; bit++)
        {
            if (((int)changed >> bit & 1) == 1)
                Stage.Input.Report(Controls[bit], ((int)keys >> bit & 1) == 1);
        }
    }
}
