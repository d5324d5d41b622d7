using System.Runtime.InteropServices;
using Starwhisker.Framework;
using Starwhisker.Game;

namespace Starwhisker.Desktop;

/// <summary>The life of the process: open the window, play the start scene until it is closed, and end in order.</summary>
internal static class DesktopGame
{
    private const string StartScene = "Start";

    public static int Run()
    {
        // Making the window takes long enough to hide these behind. The icon is the first SVG, and so warms up the rest.
        var folder = Path.Join(AppContext.BaseDirectory, "content");
        var icon = Task.Run(() => WindowIcon.Render(folder));
        var content = Task.Run(() => new ContentLibrary(folder, typeof(Lifetime).Assembly, typeof(GameContext).Assembly));

        using var window = new GameWindow();
        var host = new DesktopHost(window);
        using var interrupt = CloseOn(PosixSignal.SIGINT, host);
        using var terminate = CloseOn(PosixSignal.SIGTERM, host);
        using var runtime = new Runtime(host, content.Result);
        using var speaker = new Speaker(runtime.Mixer);
        try
        {
            Assets.Require<SceneObject>(StartScene).Clone();
            Play(runtime, host, window, icon);
        }
        catch (Exception exception)
        {
            runtime.Fail(exception is ContentException ? exception.Message : exception.ToString());
        }

        return runtime.ExitCode ?? ExitCodes.Closed;
    }

    private static void Play(Runtime runtime, DesktopHost host, GameWindow window, Task<WindowIcon?>? icon)
    {
        var pacer = new FramePacer();
        while (runtime.ExitCode is null && !host.IsClosing)
        {
            host.Poll(runtime);
            runtime.Frame();
            if (icon is { IsCompleted: true })
            {
                window.SetIcon(icon.Result);
                icon = null;
            }

            SDL.SDL3.SDL_DelayNS((ulong)pacer.TimeToSleep(host.Elapsed, runtime.TargetFrameRate).TotalNanoseconds);
        }
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = host.IsClosing = true);
}
