using SDL;
using Sunmantle.Desktop;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sunmantle.Tests;

/// <summary>From the system's events to what the game reads in its frames.</summary>
public sealed unsafe class DeviceTests
{
    private static readonly SDL_Event FocusLost = new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST };

    private readonly Stage stage = new(new(new([], []) { Text = Palette.Text }));

    private Input Input => stage.Input;

    [Fact]
    public void PressesShorterThanAFrameAreEachSeenAndLosingFocusLetsGo()
    {
        var keyboard = new Keyboard(Input);
        foreach (var down in new[] { true, false, true })
            keyboard.Handle(new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_SPACE, down = down } });

        Assert.Equal([true, false, true, false], Frames(4, () => Input.WasPressed(Control.Space)));
        Assert.True(Input.IsHeld(Control.Space));

        keyboard.Handle(FocusLost);
        Assert.Equal([true], Frames(1, () => Input.WasReleased(Control.Space)));
    }

    [Fact]
    public void FingersAreToldApartAndAShortTapLastsAFrame()
    {
        var fingers = new Fingers(Input);
        fingers.Handle(new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 5, y = 5 } });
        fingers.Handle(Finger(SDL_EVENT_FINGER_DOWN, 1, 40, 700));
        fingers.Handle(Finger(SDL_EVENT_FINGER_DOWN, 2, 1240, 60));
        fingers.Handle(Finger(SDL_EVENT_FINGER_UP, 2, 1240, 60));
        fingers.Handle(FocusLost);

        var (left, right) = (new Vector2(-600, -340), new Vector2(600, 300));
        var seen = Frames(2, () => Input.Touches.ToArray());
        Assert.Equal([new(1, TouchPhase.Down, left), new(2, TouchPhase.Down, right)], seen[0]);
        Assert.Equal([new(2, TouchPhase.Up, right), new(1, TouchPhase.Up, left)], seen[1]);
    }

    [Fact]
    public void AGamepadWorksOncePluggedInAndLetsGoWhenPulled()
    {
        using var gamepads = new Gamepads(Input);
        var model = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&model);
        Pump();
        var pad = SDL_GetJoystickFromID(id);
        var padsPlugged = Input.JoystickCount;

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 3000);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -32000);
        Pump();
        Assert.Equal(new(0, 1), Input.Stick);

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, true);
        Pump();
        Assert.Equal((new Vector2(-1, 1), true), (Input.Stick, Input.IsHeld(Control.JoystickFire0)));
        Assert.Equal((true, false), (Input.IsHeld(Control.Q), Input.IsHeld(Control.E)));

        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Equal((Vector2.Zero, false), (Input.Stick, Input.IsHeld(Control.JoystickFire0)));
        Assert.Equal(padsPlugged - 1, Input.JoystickCount);

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                gamepads.Handle(next);
            stage.RunFrame();
        }
    }

    private static SDL_Event Finger(SDL_EventType type, int id, float x, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } };

    private T[] Frames<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        stage.RunFrame();
        return read();
    })];
}
