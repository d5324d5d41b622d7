namespace Starwhisker.Benchmarks;

/// <summary>Plays the running game by pointer and in real time, and notes what every frame costs.</summary>
internal sealed class Player(GameLoop loop, MeasuredHost host)
{
    private const int Patience = 120_000;
    private const int YardstickInterval = 4;

    // Room enough from the start, so that noting a frame never counts as the game's allocation.
    private readonly List<FrameCost> _frames = new(20_000);

    public IReadOnlyCollection<Sheet> Textures => host.Textures;

    public MeasuredHost Host => host;

    /// <summary>While set, run in the rest between one frame in so many and the next, under what the frames meet.</summary>
    public FrameYardstick? Yardstick { get; set; }

    public static T Get<T>() where T : class => GameContext.Context.GetController<T>();

    /// <summary>The active object at a path such as "LevelInfo/Play"; the second name may stand at any depth.</summary>
    public static SceneObject? Find(string path) => path.Split('/').Aggregate(
        Scene.Current.Roots.Select(root => root.SceneObject),
        (scopes, name) => scopes.SelectMany(scope => scope.Branch(includeInactive: false)).Where(item => item.Name == name))
        .FirstOrDefault(item => item.ActiveInHierarchy);

    /// <summary>Whether a click on that pixel would reach the object.</summary>
    public static bool Reaches(Vector2 pixel, SceneObject target) =>
        EventSystem.Current.GraphicAt(pixel) is { } hit && target.Branch().Contains(hit.SceneObject);

    public void Step()
    {
        if (loop.IsOver)
            throw new InvalidOperationException("The game has ended.");

        // In the time left of the last frame, so that no frame takes longer for it.
        if (_frames.Count % YardstickInterval == 0)
            Yardstick?.Run();

        // Resting comes first, so that the caller's clock stops when the picture is shown.
        loop.Rest();
        host.Rendering.Reset();
        var start = Stopwatch.GetTimestamp();
        loop.Frame();
        var drawn = Figures.MillisecondsSince(start);
        var list = Runtime.Current.Drawing.List;
        _frames.Add(new(drawn, drawn - host.Rendering.Elapsed.TotalMilliseconds, list.Vertices.Length / 4, list.Batches.Length));
    }

    public void Wait(double seconds)
    {
        for (var start = Stopwatch.GetTimestamp(); Figures.MillisecondsSince(start) < 1000 * seconds;)
            Step();
    }

    /// <returns>The milliseconds that it took.</returns>
    public double WaitUntil(Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Figures.MillisecondsSince(start) > Patience)
                throw new TimeoutException();

            Step();
        }

        return Figures.MillisecondsSince(start);
    }

    /// <summary>The frames that are played while the action runs.</summary>
    public List<FrameCost> Watch(Action action)
    {
        var first = _frames.Count;
        action();
        return _frames[first..];
    }

    /// <summary>Gives up real time, for a trial that times nothing.</summary>
    public void Hurry() => (Time.Scale, Runtime.Current.TargetFrameRate, host.DrawnInterval) = (20, 500, 50);

    public void ForgetFrames() => _frames.Clear();

    /// <returns>The middle of the object, once a click there would reach it.</returns>
    public Vector2 WaitForClickable(string path)
    {
        var pixel = Vector2.Zero;
        WaitUntil(() => !Get<IPreloader>().Opened
            && Find(path) is { Transform: RectTransform rect } target
            && Reaches(pixel = Camera.Main.WorldToScreen(rect.WorldRect.Center), target));
        return pixel;
    }

    /// <summary>Clicks after the half second that a quick player needs; the release is taken by the next frame.</summary>
    public void Click(string path)
    {
        WaitForClickable(path);
        Wait(0.5 / Time.Scale);
        var pixel = WaitForClickable(path);
        Drag(pixel, pixel);
    }

    /// <inheritdoc cref="Click"/>
    public void Drag(Vector2 from, Vector2 to)
    {
        host.Input.Enqueue(new(InputKind.PointerDown) { Position = from });
        Step();
        host.Input.Enqueue(new(InputKind.PointerMove) { Position = to });
        host.Input.Enqueue(new(InputKind.PointerUp) { Position = to });
    }
}
