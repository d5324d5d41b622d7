using Starwhisker.Framework;
using Starwhisker.Game;

namespace Starwhisker.Desktop;

/// <summary>The life of the process: open the window, play the start scene until it is closed, and end in order.</summary>
internal static class DesktopGame
{
    private const string StartScene = "Start";

    public static int Run() => Run(host => host, loop => loop.PlayToTheEnd());

    /// <summary>The same life for a benchmark, which stands between the game and its host and calls the frames itself.</summary>
    public static int Run(Func<IHost, IHost> wrap, Action<GameLoop> play)
    {
        // Making the window takes long enough to hide these behind. The icon is the first SVG, and so warms up the rest.
        var folder = Path.Join(AppContext.BaseDirectory, "content");
        var icon = Task.Run(() => WindowIcon.Render(folder));
        var content = Task.Run(() => OpenContent(folder));
        var keys = content.ContinueWith(opened => ProfileKeys.Read(opened.Result), TaskContinuationOptions.OnlyOnRanToCompletion);

        using var window = new GameWindow();
        var host = new DesktopHost(window, EndWhileHeld);
        using var signals = new EndingSignals(host.Close);
        using var runtime = new Runtime(wrap(host), content.Result, keys.Result);
        using var speaker = new Speaker(runtime.Mixer);
        try
        {
            Assets.Require<SceneObject>(StartScene).Clone();
            play(new(runtime, host, window, icon));
        }
        catch (Exception exception)
        {
            runtime.Fail(exception is ContentException ? exception.Message : exception.ToString());
        }

        // A failure on another thread ends the loop before a frame could show its box.
        host.ShowBoxesFromElsewhere();
        return runtime.ExitCode ?? ExitCodes.Closed;
    }

    private static ContentLibrary OpenContent(string folder)
    {
        var content = new ContentLibrary(folder, typeof(Lifetime).Assembly, typeof(GameContext).Assembly) { WorksAhead = true };
        content.Prefetch<SceneObject>(StartScene);
        GameContext.ReadAhead(content);
        return content;
    }

    /// <summary>
    /// Ends the process as the end of <see cref="Run"/> would, with the profile written and the same code, while a
    /// message box holds the game's thread and so the frame loop cannot end.
    /// </summary>
    private static void EndWhileHeld()
    {
        var runtime = Runtime.Current;
        runtime.SaveProfile();
        ProcessEnd.Now(runtime.ExitCode ?? ExitCodes.Closed);
    }
}
