using System.Diagnostics;

namespace Starwhisker.Platform;

/// <summary>The one running game of this process: its scene, its content and the order of its frame.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    /// <param name="keys">
    /// The keys that the game stores in the preferences and the values it can use, so that a file of others, or of values
    /// it cannot use, is not taken for its profile; null when every key and value is the game's.
    /// </param>
    public Runtime(IHost host, ContentLibrary content, IPreferenceKeys? keys = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is running already; dispose of it first.");

        _current = this;
        Host = host;
        Content = content;
        Drawing = new(host.Renderer);
        Preferences = new(host.UserFolder, host.ShowError, new(keys));
        Time.Reset();
        Crowds.Reset();
        Chance.Reset();
        Localization.Reset();
        Tweens.Reset();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Whether a developer, rather than a player, is running the game.</summary>
    public static bool IsAuthoring => Debugger.IsAttached;

    public IHost Host { get; }

    public ContentLibrary Content { get; }

    public Scene Scene { get; } = new();

    public Drawing Drawing { get; }

    public EventSystem Events { get; } = new();

    public Layout Layout { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The frames a second that the host paces itself to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game has asked the host to end it.</summary>
    public int? ExitCode { get; private set; }

    internal PreferenceStore Preferences { get; }

    /// <summary>Plays one frame.</summary>
    public void Frame()
    {
        Time.BeginFrame(Host.Elapsed);
        Content.FinishRequests();
        Events.Process(Host);
        Scene.FixedSteps();
        Scene.Update();
        Scene.Routines.Step();
        Tweens.Update();
        Scene.LateUpdate();
        Scene.DestroyDue();
        Layout.Run();
        Preferences.EndFrame();
        if (Host.IsVisible)
            Drawing.Frame();
    }

    public void SetFocused(bool focused) => Scene.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);

    public void SetPaused(bool paused) => Scene.Broadcast(paused ? Callback.Paused : Callback.Resumed);

    /// <summary>Reports a failure that the game cannot survive, and asks the host to end it.</summary>
    public void Fail(string message)
    {
        if (ExitCode is not null)
            return;

        ExitCode = 1;
        Log.Error(message);
        Host.ShowError(message);
    }

    /// <summary>Writes what the profile holds and waits for it, for a host that must end while this game's thread is held.</summary>
    public void SaveProfile() => Preferences.Flush();

    /// <summary>Ends the game in order: every component hears of it, then the scene is taken down.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scene.Broadcast(Callback.Quit);
        Scene.DestroyAll();
        Preferences.Flush();
        Workers.WaitUntilIdle();
        Drawing.Dispose();
        _current = null;
    }
}
