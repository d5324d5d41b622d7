using System.Collections.Concurrent;
using System.Reflection;

namespace Starwhisker.Testing;

/// <summary>Runs a game without a window, one frame at a time, on a clock that only the test moves.</summary>
public sealed partial class TestHost : IHost, IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly Action<LogEntry> _previousSink = Log.Sink;
    private readonly TempFolder _scratch = new();
    private readonly Queue<InputEvent> _input = new();
    private readonly Func<ContentLibrary> _openContent;

    /// <param name="contentFolder">The content to run on; null for an empty folder that <see cref="Write"/> fills.</param>
    /// <param name="assemblies">Where the components and assets that the content names are defined.</param>
    public TestHost(string? contentFolder = null, params Assembly[] assemblies)
    {
        Log.Sink = Logged.Enqueue;
        UserFolder = _scratch.Subfolder("user");
        _openContent = () => new(contentFolder ?? _scratch.Subfolder("content"), assemblies);
        Runtime = new(this, _openContent());
    }

    /// <summary>The game's own content, in a project that ships it.</summary>
    public static string ShippedContent => Path.Join(AppContext.BaseDirectory, "content");

    public Runtime Runtime { get; private set; }

    /// <summary>The keys that the game stores, read from its content, from the next <see cref="Restart"/> on; null for every key.</summary>
    public Func<ContentLibrary, IPreferenceKeys>? Keys { get; set; }

    public Vector2 PixelSize { get; set; } = new(1280, 800);

    public TimeSpan Elapsed { get; private set; }

    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.FromHours(2));

    public string UserFolder { get; }

    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>The warnings, errors and exceptions logged so far.</summary>
    public IReadOnlyList<LogEntry> Problems => [.. Logged.Where(entry => entry.Level != LogLevel.Info)];

    /// <summary>What the player would have been shown in message boxes.</summary>
    public List<string> ShownErrors { get; } = [];

    /// <summary>Writes a file, named with its extension, into the test's own content folder.</summary>
    public void Write(string name, string text) => _scratch.Write(Path.Join("content", name), text);

    /// <summary>Copies a file of the game's own content into the test's.</summary>
    public void Borrow(string name)
    {
        Write(name, "");
        File.Copy(Path.Join(ShippedContent, name), Path.Join(_scratch.Subfolder("content"), name), overwrite: true);
    }

    /// <summary>Puts a template, given as text, into the scene.</summary>
    public SceneObject Spawn(string template)
    {
        var path = $"Template{Guid.NewGuid():N}";
        Write($"{path}.xml", template);
        return Assets.Require<SceneObject>(path).Clone();
    }

    public void Send(InputEvent input) => _input.Enqueue(input);

    /// <summary>Plays frames; whatever a frame gives to the workers is finished before the next.</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Workers.WaitUntilIdle();
            Elapsed += TimeSpan.FromSeconds(frameTime);
            Now += TimeSpan.FromSeconds(frameTime);
            Runtime.Frame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Plays until the condition holds, and fails when that takes longer than the limit in game time.</summary>
    public void RunUntil(Func<bool> condition, float limit = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Still waiting after {limit} s. Logged: {string.Join('\n', Problems)}");

            Step();
        }
    }

    /// <summary>Ends the game and begins another, with an empty scene, on the same clock and user folder.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        var content = _openContent();
        Runtime = new(this, content, Keys?.Invoke(content));
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = _previousSink;
        _scratch.Dispose();
    }

    bool IHost.TryDequeueInput(out InputEvent input) => _input.TryDequeue(out input);

    void IHost.ShowError(string message) => ShownErrors.Add(message);
}
