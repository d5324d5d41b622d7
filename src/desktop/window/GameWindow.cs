using SDL;
using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>The game's window with its renderer; SDL runs for as long as it is open.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Starwhisker";

    private const int SmallestSide = 320;
    private static readonly Vector2 FirstSize = new(1280, 800);

    private readonly SDL_Window* _window;

    /// <exception cref="SdlException">There is no display, or nothing to draw on it with.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2 a quick click arrives twice under window managers that replay it. Without, X11 itself makes a
        // mouse of the first finger, which is all that the game wants of a touch screen.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("there is no display");

        var size = FirstSize * FirstScale();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // Nothing is drawn by depth, and OpenGL would be given a buffer for it unasked.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Hidden at first, because choosing a renderer may make the window anew.
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (renderer is null)
            throw new SdlException("the window cannot be opened");

        Renderer = new(renderer);
        SDL_SetRenderVSync(renderer, SDL_RENDERER_VSYNC_ADAPTIVE);
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        SDL_StartTextInput(_window);
        SDL_ShowWindow(_window);
    }

    public SdlRenderer Renderer { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, _window);

    public void SetIcon(WindowIcon? icon)
    {
        if (icon is null)
            return;

        fixed (byte* pixels = icon.Pixels)
        {
            const int Side = WindowIcon.Side;
            var surface = SDL_CreateSurfaceFrom(Side, Side, SdlRenderer.Rgba, (nint)pixels, Side * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Where windows are measured in pixels, a dense screen needs a larger one, as far as it has room.</summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        SDL_GetDisplayUsableBounds(display, &room);
        var largest = MathF.Min(room.w / FirstSize.X, room.h / FirstSize.Y);
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), largest));
    }
}
