namespace Sunmantle.Desktop;

/// <summary>The game's window. The view is fitted into it between black bars, and drawn at the screen's own density.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Sunmantle";

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const SDL_RendererLogicalPresentation Letterbox = SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX;
    private const int SmallestShare = 4;

    private readonly DrawList list = new();
    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly TextureCache textures;
    private readonly QuadPainter painter;
    private readonly QuadTrimmer trimmer;

    public Window()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SkipAbsentWayland();
        Memory.KeepLargeBlocksApart();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoScreen())
            throw new SdlException("there is no display to open a window on");

        var (width, height) = ((int)DrawList.ViewSize.X, (int)DrawList.ViewSize.Y);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(Title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new SdlException("the window could not be opened");

        MatchContentScale(width, height);
        SetIcon(Texture.Load(Assets.Shipped, "icon"));
        SDL_SetWindowMinimumSize(window, width / SmallestShare, height / SmallestShare);
        SDL_SetRenderLogicalPresentation(renderer, width, height, Letterbox);
        SDL_SetRenderVSync(renderer, 1);

        // Not before now, because making the renderer may replace the window.
        SDL_ShowWindow(window);
        textures = new(renderer);
        painter = new(renderer, textures);
        trimmer = new(quad => textures[quad].OpaquePixels);
    }

    /// <summary>Switched off, <see cref="Show"/> does not wait for the screen's next refresh.</summary>
    public bool WaitsForScreen
    {
        init => SDL_SetRenderVSync(renderer, value ? 1 : 0);
    }

    /// <summary>Whether keys also write text. Off in play, where an input method would swallow held letters.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <returns>What was painted.</returns>
    public ReadOnlySpan<Quad> Show(Stage stage)
    {
        stage.Draw(list);
        textures.Prepare(list.Quads);
        var quads = trimmer.Trim(list.Quads);
        SDL_RenderClear(renderer);
        painter.Paint(quads);
        SDL_RenderPresent(renderer);
        return quads;
    }

    /// <summary>
    /// Lets go of the pictures that the assets no longer hand out, and of all else that the last scene left. A pause goes
    /// unnoticed between two scenes.
    /// </summary>
    public void ForgetReleased(Assets assets)
    {
        textures.Forget(texture => texture != Texture.Blank && !assets.Holds(texture.Name, texture));
        Memory.Tidy();
    }

    /// <summary>Takes the next event, with its positions in view pixels from the top left.</summary>
    internal bool TryTakeEvent(out SDL_Event happening)
    {
        SDL_Event next;
        var found = SDL_PollEvent(&next);
        if (found)
            SDL_ConvertEventToRenderCoordinates(renderer, &next);
        if (found && next.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            textures.Clear();
        happening = next;
        return found;
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Where the system scales its interface up without giving windows more pixels (X11, Windows), the window grows as
    // much, so that the game looks as large as everything else. The art has pixels enough for twice the view's size.
    private void MatchContentScale(int width, int height)
    {
        var scale = SDL_GetWindowDisplayScale(window) / SDL_GetWindowPixelDensity(window);
        SDL_Rect usable;
        if (scale > 1 && SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
            scale = Math.Min(scale, Math.Min(usable.w / (float)width, usable.h / (float)height));
        if (scale <= 1)
            return;

        SDL_SetWindowSize(window, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon(Texture icon)
    {
        // Textures are premultiplied and icons are not, but the two agree along this one's dark outline.
        fixed (byte* pixels = icon.ReadPixels())
        {
            var pitch = icon.Width * sizeof(uint);
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    // Looking for Wayland where it cannot be prints a complaint of its own.
    private static void SkipAbsentWayland()
    {
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    // Unless somebody asked for it, a game running where nobody can see it is a failure.
    private static bool FellBackToNoScreen() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
}
