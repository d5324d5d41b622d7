namespace Starwhisker.Client.Tests;

/// <summary>Plays the whole game at random, the same way for the same seed, and fails at the first fault.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int RememberedDeeds = 40;

    private readonly int _seed;
    private readonly Random _random;
    private readonly GameDriver _game = new();
    private readonly Queue<string> _deeds = [];
    private Type? _window;

    public Monkey(int seed)
    {
        (_seed, _random) = (seed, new(seed));
        Workers.AreAwaited = true;
    }

    public int Inputs { get; private set; }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Homecomings { get; private set; }

    public HashSet<Type> MetWindows { get; } = [];

    /// <summary>The names of the controls that it has aimed at.</summary>
    public HashSet<string> MetControls { get; } = [];

    /// <summary>A digest of everything that it has done and seen.</summary>
    public int Fingerprint { get; private set; }

    private TestHost Host => _game.Host;

    /// <summary>The level on the screen, once it has loaded.</summary>
    private PlayerContext? Board
    {
        get
        {
            PlayerContext? board = null;
            var now = _game.Context.Lifetime.DefineNested();
            _game.Get<LevelController>().ExecuteOnReady(now.Lifetime, level => level.GetContext(now.Lifetime, it => board = it));
            now.Terminate();
            return board;
        }
    }

    /// <summary>Makes that many presses, drags, keys and resizes, in bouts of a few hundred.</summary>
    public void Play(int inputs)
    {
        try
        {
            Launch();
            while (Inputs < inputs)
            {
                PlayBout(Math.Min(_random.Next(50, 600), inputs - Inputs));
                Interrupt();
            }

            GoHome();
        }
        catch (Exception exception)
        {
            _game.TakeProblems();
            var deeds = string.Join('\n', _deeds);
            Assert.Fail($"Seed {_seed} failed at input {Inputs}: {exception}\nThe last things done and seen:\n{deeds}");
        }
    }

    public void Dispose()
    {
        Workers.AreAwaited = false;
        _game.Dispose();
    }

    private void PlayBout(int inputs)
    {
        var keenness = Pick(0, 0.5, 0.97, 1, 1);
        var haste = Pick(0, 0.2, 0.2, 0.7);
        Host.IsVisible = Happens(0.05);
        for (var i = 0; i < inputs; i++, Inputs++)
        {
            MakeInput(keenness);
            if (!Happens(haste))
                Step();
        }
    }

    private void Interrupt()
    {
        if (Happens(0.2))
        {
            var jump = TimeSpan.FromMinutes(Pick(1, 60, 600_000) * (_random.NextDouble() - 0.3));
            Note($"the clock jumps by {jump}");
            Host.Now += jump;
        }

        CheckBoard();
        if (Happens(0.3))
        {
            GoHome();

            // Chance alone seldom takes the last life before the next one has come back.
            if (Happens(0.1))
                _game.User.Newbie.Activate();
        }

        if (Happens(0.05))
        {
            Note("the game is closed");
            Host.Restart();
            Launch();
        }
    }

    /// <summary>Starts the game, at times with progress and poverty that would take too long to come by.</summary>
    private void Launch()
    {
        if (Happens(0.6))
            _game.WithProgress(_random.Next(1, 61));

        if (Happens(0.4))
            _game.WithProfile("lives/current", _random.Next(3)).WithProfile("energy/current", _random.Next(100));

        if (Happens(0.6))
            _game.WithProfile("crystals/current", Pick(0, 9, 60, 2000));

        // In debug mode from the start, as under a debugger; the settings switch it later on.
        _game.Launch().Context.IsDebug.Current = Happens(0.5);
        Step();
    }

    private void Step()
    {
        // Long frames hurry the animations. The wall clock does not hurry, as each of its seconds writes the profile.
        var now = Host.Now;
        Host.Step(frameTime: Happens(0.2) ? TestHost.FrameTime : Time.MaxDelta);
        Host.Now = now.AddMilliseconds(5);
        while (Host.Logged.TryDequeue(out var entry))
            Assert.True(entry.Level == LogLevel.Info, entry.ToString());

        var (user, board) = (_game.User, Board?.Player.Engine.State);
        int[] belongings =
        [
            user.Crystal.Current, user.Lives.Current, user.Energy.Current, .. user.Spells.Spells.Select(own => own.Count.Current),
            board?.Energy ?? 0, .. board?.Spells.Spells.Select(own => own.Count) ?? [],
        ];
        if (belongings.Min() < 0)
            Assert.Fail($"Crystals, lives, mana, spells, and the level's mana and spells: {string.Join(' ', belongings)}");

        Fingerprint = belongings.Append(board?.Score.Score ?? 0).Aggregate(Fingerprint, (digest, value) => digest * 31 + value);
        if (_game.ShownWindow != _window)
            Meet(_game.ShownWindow, board);
    }

    private void Meet(Type? window, IEngineState? board)
    {
        _window = window;
        Note($"{window?.Name ?? "no window"} in {_game.State}");
        if (window is null)
            return;

        MetWindows.Add(window);

        // By the rules, that is: the debug window ends a level without them.
        if (window == typeof(UISuccessFinishWindow) && board is { FinishReason: EngineFinishReason.RequirementComplete })
            Wins++;
        else if (window == typeof(UINoTurnsLeftFinishWindow) && board is { FinishReason: EngineFinishReason.SwapsEnded })
            Losses++;
    }

    private void Note(string deed)
    {
        Fingerprint = deed.Aggregate(Fingerprint, (digest, letter) => digest * 31 + letter);
        _deeds.Enqueue($"  frame {Time.Frame}: {deed}");
        if (_deeds.Count > RememberedDeeds)
            _deeds.Dequeue();
    }

    private bool Happens(double probability) => _random.NextDouble() < probability;

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
