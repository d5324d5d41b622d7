using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>The real host: a window, its events, the machine's clocks and the user's data folder.</summary>
/// <param name="endNow">Ends the process from another thread while a message box holds the game's.</param>
internal sealed class DesktopHost(GameWindow window, Action endNow) : IHost
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly SdlInput _input = new();
    private readonly CloseRequest _close = new(endNow);
    private bool _isPaused;

    public bool IsClosing => _close.IsAsked;

    /// <summary>Read once a frame, so that a frame is laid out and drawn for one size.</summary>
    public Vector2 PixelSize { get; private set; } = window.PixelSize;

    public bool IsVisible => !window.IsMinimised;

    public IRenderer Renderer => window.Renderer;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_start);

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string UserFolder { get; } =
        SDL_GetPrefPath("", GameWindow.Title) ?? throw new SdlException("there is no folder to keep the profile in");

    public bool TryDequeueInput(out InputEvent input) => _input.TryDequeue(out input);

    /// <summary>May be called from any thread.</summary>
    public void Close() => _close.Ask();

    /// <summary>May be called from any thread; the game's shows the box, at once or at its next frame.</summary>
    public void ShowError(string message) => _close.ShowBox(() => window.ShowError(message));

    /// <summary>Shows the boxes that other threads asked for and that no frame has shown yet.</summary>
    public void ShowBoxesFromElsewhere() => _close.ShowBoxesFromElsewhere();

    /// <summary>Takes in all that has happened since the last frame.</summary>
    public unsafe void Poll(Runtime runtime)
    {
        ShowBoxesFromElsewhere();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;

                // The window may have lost its picture, and the renderer what it kept of it.
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                    or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    runtime.Drawing.Invalidate();
                    break;
                default:
                    _input.Translate(happened, window.PixelDensity, window.PixelSize.Y);
                    break;
            }
        }

        if (window.Renderer.TakeLostPicture())
            runtime.Drawing.Invalidate();

        PixelSize = window.PixelSize;
        if (_isPaused != window.IsMinimised)
            runtime.SetPaused(_isPaused = !_isPaused);
    }
}
