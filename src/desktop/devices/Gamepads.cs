/*
 * Merges the plugged-in gamepads into one set of controls and one stick on Input. The constructor
 * starts SDL's gamepad subsystem; Handle then opens and closes pads as events tell of them and
 * keeps the ids of the open ones. Mapped buttons are reported straight from their event, while
 * other buttons and stick movements make ReadAxes read the open pads afresh. Losing a pad or the
 * window's focus lets go of everything through ReleaseAll.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Sunmantle.Desktop;

/// <summary>Every gamepad that is plugged in, as one: its buttons, and the left stick or the d-pad as the axes.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    // A stick at rest is never quite centred, and one pushed sideways never quite level.
    private const float DeadZone = 0.3f;

    // Few sticks reach their nominal end.
    private const float FullTilt = 0.9f;

    private static readonly Dictionary<SDL_GamepadButton, Control> Controls = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = Control.JoystickFire0,
        [SDL_GAMEPAD_BUTTON_EAST] = Control.JoystickFire1,
        [SDL_GAMEPAD_BUTTON_WEST] = Control.JoystickFire2,
        [SDL_GAMEPAD_BUTTON_NORTH] = Control.JoystickFire3,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = Control.Q,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = Control.E,
        [SDL_GAMEPAD_BUTTON_START] = Control.Escape,
    };

    private readonly Input input;
    private readonly List<SDL_JoystickID> plugged = [];

    public Gamepads(Input input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            // An id that is already listed is passed over, so a pad is opened once and the one
            // close on removal matches it.
            case SDL_EVENT_GAMEPAD_ADDED when !plugged.Contains(happening.gdevice.which):
                if (SDL_OpenGamepad(happening.gdevice.which) is not null)
                    plugged.Add(happening.gdevice.which);
                break;
            // The guard itself takes the id off the list, and an id that was never opened skips
            // the case.
            case SDL_EVENT_GAMEPAD_REMOVED when plugged.Remove(happening.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                ReleaseAll();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when Controls.TryGetValue(happening.gbutton.Button, out var control):
                input.Report(control, happening.gbutton.down);
                break;
            // Has to follow the mapped buttons: the d-pad is not in Controls, so its presses fall
            // through to here.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP or SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReadAxes();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
        }

        input.JoystickCount = plugged.Count;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static float Tilt(SDL_Gamepad* pad, SDL_GamepadAxis axis)
    {
        // A reading of 16384 is about 0.5 and gives 0.56; 9000 is about 0.27, inside the dead
        // zone, and gives 0. A full tilt gives about 1.11, which ReadAxes cuts back to 1.
        var tilt = SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
        return Math.Abs(tilt) < DeadZone ? 0 : tilt / FullTilt;
    }

    private static int Rocker(SDL_Gamepad* pad, SDL_GamepadButton less, SDL_GamepadButton more) =>
        (SDL_GetGamepadButton(pad, more) ? 1 : 0) - (SDL_GetGamepadButton(pad, less) ? 1 : 0);

    private void ReadAxes()
    {
        var sum = Vector2.Zero;
        foreach (var id in plugged)
        {
            var pad = SDL_GetGamepadFromID(id);
            sum.X += Rocker(pad, SDL_GAMEPAD_BUTTON_DPAD_LEFT, SDL_GAMEPAD_BUTTON_DPAD_RIGHT) + Tilt(pad, SDL_GAMEPAD_AXIS_LEFTX);
            // SDL's stick axis grows downwards, hence the minus; up is positive in the sum.
            sum.Y += Rocker(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN, SDL_GAMEPAD_BUTTON_DPAD_UP) - Tilt(pad, SDL_GAMEPAD_AXIS_LEFTY);
        }

        // Stick and d-pad together, or two pads, can add up to more than 1. Each axis is cut by
        // itself, so a diagonal may be (1, 1).
        input.Stick = Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }

    /// <summary>
    /// Nothing records which pad holds a control, so all of them are let go, whichever pad went.
    /// </summary>
    private void ReleaseAll()
    {
        input.Stick = Vector2.Zero;
        foreach (var control in Controls.Values)
            input.Report(control, down: false);
    }
}
