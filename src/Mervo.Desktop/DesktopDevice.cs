namespace Mervo.Desktop;

/// <summary>The computer that the game runs on. Windows can be opened for as long as it is there.</summary>
public sealed unsafe class DesktopDevice : IDevice, IDisposable
{
    private const float UnscaledDotsPerInch = 96;
    private const float ShareOfDisplay = 0.9f;

    /// <exception cref="NoDisplayException"/>
    public DesktopDevice()
    {
        SetHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError());
        }

        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        PixelDensity = mode is null ? 1 : mode->pixel_density;
        DotsPerInch = UnscaledDotsPerInch * PixelDensity * SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay());
        Language = PreferredLanguage();
    }

    public string Language { get; }

    public string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mervo");

    public float DotsPerInch { get; }

    /// <summary>Real pixels to one of the points in which windows are measured.</summary>
    public float PixelDensity { get; }

    public bool WantsToQuit { get; private set; }

    /// <summary>The largest window of two by three that sits comfortably on the display, in points.</summary>
    public Vector2 FittingWindowSize()
    {
        SDL_Rect area;
        var room =
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new Vector2(area.w, area.h) : new Vector2(640, 960);
        return new Vector2(2, 3) * MathF.Floor(ShareOfDisplay * MathF.Min(room.X / 2, room.Y / 3));
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Error($"{link} cannot be opened: {SDL_GetError()}");
        }
    }

    public void LetScreenSleep() => SDL_EnableScreenSaver();

    public void Quit() => WantsToQuit = true;

    public void Dispose() => SDL_Quit();

    private static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        bool hasWayland =
            OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        // Drawn by the processor, a frame goes straight to the display where the system has a way for it. Left to itself,
        // SDL would hand it to OpenGL, which the processor draws to be without.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsLinux() && !hasWayland)
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = locales is null || count == 0 ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }
}
