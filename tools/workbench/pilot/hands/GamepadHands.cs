namespace Sunmantle.Workbench;

/// <summary>Plays with the stick and the four face buttons.</summary>
public sealed class GamepadHands : Hands
{
    // A drop is the bottom button pressed and let go, with the stick down all the while.
    private const int DropLength = 2;

    private static readonly (Keys Key, Control Button)[] Buttons =
    [
        (Keys.Jump, Control.JoystickFire0), (Keys.Spell, Control.JoystickFire1),
        (Keys.Attack, Control.JoystickFire2), (Keys.Golden, Control.JoystickFire3),
    ];

    private int dropLeft;

    protected override void Report(Keys keys, Keys changed)
    {
        var input = Stage.Input;
        foreach (var (key, button) in Buttons)
        {
            if (changed.HasFlag(key))
                input.Report(button, keys.HasFlag(key));
        }

        dropLeft = (keys & changed).HasFlag(Keys.Drop) ? DropLength : Math.Max(dropLeft - 1, 0);
        if (dropLeft > 0)
            input.Report(Control.JoystickFire0, down: dropLeft == DropLength);
        input.Stick = new(keys.HasFlag(Keys.Right) ? 1 : keys.HasFlag(Keys.Left) ? -1 : 0, dropLeft > 0 ? -1 : 0);
    }
}
