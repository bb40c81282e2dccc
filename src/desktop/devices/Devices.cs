using static SDL.SDL_EventType;

namespace Sunmantle.Desktop;

/// <summary>Passes what the player does with keys, mouse, fingers and gamepads on to the game.</summary>
internal sealed class Devices(Input input, Window window) : IDisposable
{
    private readonly Keyboard keyboard = new(input);
    private readonly Fingers fingers = new(input);
    private readonly Gamepads gamepads = new(input);

    public bool QuitRequested { get; private set; }

    public void Poll()
    {
        window.TakesText = input.WantsText;
        while (window.TryTakeEvent(out var happening))
        {
            QuitRequested |= happening.Type == SDL_EVENT_QUIT;
            keyboard.Handle(happening);
            fingers.Handle(happening);
            gamepads.Handle(happening);
        }
    }

    public void Dispose() => gamepads.Dispose();
}
