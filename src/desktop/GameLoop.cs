namespace Starwhisker.Desktop;

/// <summary>The two halves of the game's beat: playing a frame, and resting until the next is due.</summary>
internal sealed class GameLoop(Runtime runtime, DesktopHost host, GameWindow window, Task<WindowIcon?> icon)
{
    private readonly FramePacer _pacer = new();
    private bool _hasIcon;

    public bool IsOver => runtime.ExitCode is not null || host.IsClosing;

    public void PlayToTheEnd()
    {
        while (!IsOver)
        {
            Frame();
            Rest();
        }
    }

    public void Frame()
    {
        host.Poll(runtime);
        runtime.Frame();
        if (!_hasIcon && icon.IsCompleted)
        {
            window.SetIcon(icon.Result);
            _hasIcon = true;
        }
    }

    public void Rest() => SDL.SDL3.SDL_DelayNS((ulong)_pacer.TimeToSleep(host.Elapsed, runtime.TargetFrameRate).TotalNanoseconds);
}
