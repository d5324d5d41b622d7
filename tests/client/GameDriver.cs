using System.Text;

namespace Starwhisker.Client.Tests;

/// <summary>Plays the real game on the real content, and fails the test if the game logs any problem on the way.</summary>
/// <example><code>
/// using var game = new GameDriver().WithProfile("crystals/current", 9).Start();
/// game.Click("Store");
/// </code></example>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Long enough for a window to pop in or out.</summary>
    private const float WindowTime = 0.4f;

    private readonly TempFolder? _content;

    /// <param name="replaced">Content files, named with their extensions, and their new texts; null deletes the file.</param>
    public GameDriver(params (string Name, string? Text)[] replaced)
        : this([.. replaced.Select(file => (file.Name, file.Text is null ? null : Encoding.UTF8.GetBytes(file.Text)))])
    {
    }

    /// <param name="replaced">A content file, named with its extension, and its new bytes; null deletes the file.</param>
    public GameDriver((string Name, byte[]? Bytes) replaced)
        : this([replaced])
    {
    }

    private GameDriver((string Name, byte[]? Bytes)[] replaced)
    {
        _content = replaced is [] ? null : CopyContent(replaced);
        Host = new(
            _content?.Subfolder("content") ?? TestHost.ShippedContent,
            typeof(Lifetime).Assembly,
            typeof(GameContext).Assembly,
            typeof(GameDriver).Assembly);
        Host.Keys = ProfileKeys.Read;
    }

    public TestHost Host { get; }

    public GameContext Context => GameContext.Context;

    public UserController User => Get<UserController>();

    public GameState State => Get<IStateController>().Current;

    public IUIWindowController Windows => Get<IUIWindowController>();

    /// <summary>The model type of the window that is shown, or null.</summary>
    public Type? ShownWindow => Windows.Opened.SingleOrDefault()?.Type;

    public bool IsCurtainShown => Host.FindAll<UIPreloaderComponent>() is not [];

    /// <summary>Any controller of the game or of the interface.</summary>
    public T Get<T>() where T : class => Context.UIContext.Injector.Require<T>();

    /// <summary>Stores a value of the profile before the game starts; a flag is 0 or 1.</summary>
    public GameDriver WithProfile(string key, int value)
    {
        Preferences.SetInt($"{nameof(UserController)}/{key}", value);
        return this;
    }

    /// <summary>Prepares the profile of a player who has come as far as the level of that number, from 1.</summary>
    public GameDriver WithProgress(int levelNumber)
    {
        foreach (var (location, index) in ShippedLevels().Take(levelNumber))
        {
            WithProfile("Location", location.Id);
            WithProfile($"Locations/{location}/available", 1);
            WithProfile($"Locations/{location}/{index}/available", 1);
        }

        return this;
    }

    /// <summary>A shipped content file with one piece of it written otherwise, for the broken files of a test.</summary>
    public static string Edited(string file, string sound, string broken)
    {
        var text = File.ReadAllText(Path.Join(TestHost.ShippedContent, file));
        Assert.Contains(sound, text);
        return text.Replace(sound, broken);
    }

    /// <summary>The level that the player knows by that number, from 1.</summary>
    public Level LevelNumber(int number) => ShippedLevels().ElementAt(number - 1);

    /// <summary>Puts the start scene up, and plays no frame.</summary>
    public GameDriver Launch()
    {
        Assets.Require<SceneObject>("Start").Clone();
        return this;
    }

    /// <summary>Launches the game, and plays until the curtain has lifted from the menu.</summary>
    public GameDriver Start()
    {
        Launch().WaitFor(GameState.Menu);
        return this;
    }

    /// <summary>Closes the game, lets the wall clock move on, and starts it again on the same profile.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        Host.Restart();
        Host.Now += closedFor;
        Start();
    }

    /// <summary>Plays until the game is in the state and the curtain has lifted.</summary>
    public void WaitFor(GameState state) => Host.RunUntil(() => State == state && !IsCurtainShown);

    /// <summary>Plays until the window is shown and has come to rest.</summary>
    public void WaitForWindow<T>() where T : UIWindow
    {
        Host.RunUntil(() => ShownWindow == typeof(T));
        Host.Run(WindowTime);
    }

    public UIWindowReference Open<T>(UIWindowData? data = null) where T : UIWindow
    {
        var window = Windows.Open<T>(data);
        WaitForWindow<T>();
        return window;
    }

    /// <summary>Clicks where the object at a path of names is drawn, and lets windows come and go.</summary>
    public void Click(string path)
    {
        Host.Click(path);
        Host.Run(WindowTime);
    }

    public string? TextOf(string path) => Host.Find<Text>(path).Value;

    /// <summary>The problems logged so far, which no longer fail the test.</summary>
    public string[] TakeProblems()
    {
        var problems = Host.Problems.Select(entry => entry.Message).ToArray();
        Host.Logged.Clear();
        return problems;
    }

    public void Dispose()
    {
        Host.Dispose();
        _content?.Dispose();
        Assert.True(Host.Problems is [], $"The game logged:\n{string.Join('\n', Host.Problems)}");
    }

    private static IEnumerable<Level> ShippedLevels() => LocationConfigurationParser
        .Parse(Assets.Require<TextAsset>("config").Text)
        .SelectMany(location => location.Levels.Select((_, index) => new Level(new(location.Id), index)));

    private static TempFolder CopyContent((string Name, byte[]? Bytes)[] replaced)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(TestHost.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var folder = Path.GetRelativePath(TestHost.ShippedContent, Path.GetDirectoryName(file)!);
            File.Copy(file, Path.Join(copy.Subfolder(Path.Join("content", folder)), Path.GetFileName(file)));
        }

        foreach (var (name, bytes) in replaced)
        {
            if (bytes is null)
                File.Delete(Path.Join(copy.Subfolder("content"), name));
            else
                copy.Write(Path.Join("content", name), bytes);
        }

        return copy;
    }
}
