/*
 * Turns SDL mouse and touch events into Touch reports for the game's Input. Handle sorts the
 * events by type and hands them to Report, which converts the position and keeps the last place of
 * each pressed finger in a dictionary. That dictionary decides what gets through: moves and lifts
 * count only between a press and its release. When the window loses focus, LiftAll ends the open
 * touches from the same dictionary.
 */
using static SDL.SDL_EventType;

namespace Sunmantle.Desktop;

/// <summary>The fingers on a touch screen, and the mouse as one more while its left button is down.</summary>
public sealed class Fingers
{
    /// <summary>
    /// Shares the dictionary with SDL's finger ids, which are cast to long, so it has to be a value
    /// that no finger takes.
    /// </summary>
    private const long Mouse = -1;

    private readonly Input input;
    private readonly Dictionary<long, Vector2> down = [];

    public Fingers(Input input)
    {
        this.input = input;

        // Otherwise each would also pose as the other, and every press would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    /// <param name="happening">With its position in view pixels from the top left.</param>
    public void Handle(SDL_Event happening)
    {
        var (button, finger) = (happening.button, happening.tfinger);
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Report(Mouse, button.down ? TouchPhase.Down : TouchPhase.Up, button.x, button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Report(Mouse, TouchPhase.Move, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Report((long)finger.fingerID, TouchPhase.Down, finger.x, finger.y);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report((long)finger.fingerID, TouchPhase.Move, finger.x, finger.y);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Report((long)finger.fingerID, TouchPhase.Up, finger.x, finger.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LiftAll();
                break;
        }
    }

    private void Report(long finger, TouchPhase phase, float x, float y)
    {
        // A mouse that moves with no button held has no entry, so hovering reports nothing.
        if (phase != TouchPhase.Down && !down.ContainsKey(finger))
            return;

        // Moves the origin from the top left to the middle of the view and turns y upwards: (0, 0)
        // becomes minus half the width, plus half the height.
        var position = new Vector2(x - DrawList.ViewSize.X / 2, DrawList.ViewSize.Y / 2 - y);
        input.Report(new Touch(finger, phase, position));
        if (phase == TouchPhase.Up)
            down.Remove(finger);
        else
            down[finger] = position;
    }

    private void LiftAll()
    {
        foreach (var (finger, position) in down)
            input.Report(new Touch(finger, TouchPhase.Up, position));
        // After this, a late release of one of these fingers finds no entry, so none is lifted
        // twice.
        down.Clear();
    }
}
