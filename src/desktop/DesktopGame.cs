namespace Sunmantle.Desktop;

/// <summary>Plays a game in a window until the player closes it.</summary>
public static class DesktopGame
{
    /// <param name="start">Makes the stage from this machine's set-up and opens its first scene.</param>
    /// <param name="runFrame">Runs one frame. A tool that plays by itself gives its own.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Run(Func<StageSetup, Stage> start, Action<Stage>? runFrame = null)
    {
        var host = new DesktopHost();

        // The window and the first scene take about equally long to open, so they do it side by side.
        var starting = Task.Run(() => start(new(GameCatalog.Instance) { Host = host, Seed = Random.Shared.Next() }));
        try
        {
            using var window = new Window();
            Play(starting.GetAwaiter().GetResult(), window, runFrame ?? (stage => stage.RunFrame()));
            return 0;
        }
        catch (Exception fault) when (fault is SdlException or ContentException)
        {
            host.Log($"{Window.Title}: {fault.Message}");
            return 1;
        }
        finally
        {
            // A storage that writes from a queue finishes it before the game goes.
            if (starting.IsCompletedSuccessfully)
                (starting.Result.Storage as IDisposable)?.Dispose();
        }
    }

    private static void Play(Stage stage, Window window, Action<Stage> runFrame)
    {
        window.Show(stage);

        // Finding gamepads and a sound device can be slow, and the first picture needs neither.
        using var devices = new Devices(stage.Input, window);
        using var speaker = new Speaker();
        var pacer = new FramePacer();
        var lastTime = SDL_GetTicksNS();
        while (!devices.QuitRequested)
        {
            var now = SDL_GetTicksNS();
            var frames = pacer.FramesDue((now - lastTime) / (double)SDL_NS_PER_SECOND);
            lastTime = now;
            if (frames == 0)
            {
                SDL_DelayNS((ulong)(pacer.SecondsToNextFrame * SDL_NS_PER_SECOND));
                continue;
            }

            devices.Poll();
            var scene = stage.ScenesOpened;
            for (var i = 0; i < frames; i++)
            {
                runFrame(stage);
                speaker.Play(stage.Audio);
            }

            if (scene != stage.ScenesOpened)
                window.ForgetReleased(stage.Assets);
            window.Show(stage);
        }
    }
}
