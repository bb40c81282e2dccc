using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>Passes what the player does with keys, mouse, fingers and gamepads on to the game.</summary>
internal sealed class Devices : IDisposable
{
    private readonly Input input;
    private readonly Window window;
    private readonly Keyboard keyboard;
    private readonly Fingers fingers;
    private readonly Gamepads gamepads;
    private readonly PosixSignalRegistration termination;
    private volatile bool quitRequested;

    public Devices(Input input, Window window)
    {
        (this.input, this.window) = (input, window);
        (keyboard, fingers, gamepads) = (new(input), new(input), new(input));

        // Logging out ends the game between two frames, like the close box. Asked twice, it goes at once.
        termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = !quitRequested;
            quitRequested = true;
        });
    }

    public bool QuitRequested => quitRequested;

    public void Poll()
    {
        window.TakesText = input.WantsText;
        while (window.TryTakeEvent(out var happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                quitRequested = true;
            keyboard.Handle(happening);
            fingers.Handle(happening);
            gamepads.Handle(happening);
        }
    }

    public void Dispose()
    {
        termination.Dispose();
        gamepads.Dispose();
    }
}
