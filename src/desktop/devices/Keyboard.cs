/*
 * Reports key presses to Input as game controls and passes typed text on. Handle looks a key up by
 * its keycode and ignores those without a control; the private Report then filters the repeats
 * that come while a key is held. Text has events of its own, so one key press can give both a
 * control and text. Losing focus releases the mapped controls, so that none stays held while the
 * player is in another window.
 */
using static SDL.SDL_EventType;

namespace Sunmantle.Desktop;

/// <summary>Keys and typed text. A letter is the key that bears it, as the on-screen buttons promise.</summary>
public sealed class Keyboard(Input input)
{
    private static readonly Dictionary<SDL_Keycode, Control> Controls = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Control.Left,
        [SDL_Keycode.SDLK_RIGHT] = Control.Right,
        [SDL_Keycode.SDLK_UP] = Control.Up,
        [SDL_Keycode.SDLK_DOWN] = Control.Down,
        [SDL_Keycode.SDLK_RETURN] = Control.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Control.Return,
        [SDL_Keycode.SDLK_ESCAPE] = Control.Escape,
        [SDL_Keycode.SDLK_SPACE] = Control.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Control.Backspace,
        [SDL_Keycode.SDLK_A] = Control.A,
        [SDL_Keycode.SDLK_S] = Control.S,
        [SDL_Keycode.SDLK_D] = Control.D,
        [SDL_Keycode.SDLK_Q] = Control.Q,
        [SDL_Keycode.SDLK_E] = Control.E,
        [SDL_Keycode.SDLK_R] = Control.R,
    };

    public void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Controls.TryGetValue(happening.key.key, out var control):
                Report(control, happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                foreach (var control in Controls.Values)
                    input.Report(control, down: false);
                break;
        }
    }

    // Only rubbing out text repeats while its key is held.
    private void Report(Control control, SDL_KeyboardEvent key)
    {
        if (key.repeat && control != Control.Backspace)
            return;

        // A repeat is one more press with no release before it, so a release is put in. One press
        // and two repeats arrive as down, up, down, up, down.
        if (key.repeat)
            input.Report(control, down: false);
        input.Report(control, key.down);
    }
}
