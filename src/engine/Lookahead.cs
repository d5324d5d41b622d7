namespace Starwhisker.Engine;

/// <summary>A silent copy of a game in which to try moves; make one and <see cref="Reset"/> it for each try.</summary>
public sealed class Lookahead
{
    private readonly Engine _engine;

    /// <param name="game">The state of an engine or of another lookahead.</param>
    public Lookahead(IEngineState game)
    {
        var original = ((EngineState)game).Configuration;
        _engine = new Engine(new Configuration(original.Environment & ~EngineEnvironment.Client)
        {
            Providers = original.Providers,
            LevelDescription = original.LevelDescription,
            MaxTicks = original.MaxTicks,
        });
        Reset(game);
    }

    public IEngineState State => _engine.State;

    /// <summary>Returns to the present position of a game of the same level.</summary>
    /// <param name="randomSeed">Seeds the draws to come; without it the copy foresees exactly what the game will do.</param>
    public void Reset(IEngineState game, int? randomSeed = null)
    {
        var source = (EngineState)game;
        if (source.Configuration.LevelDescription.Tiles != _engine.Configuration.LevelDescription.Tiles)
            throw new ArgumentException("A lookahead serves only the level that it was made for.", nameof(game));

        _engine.CopyFrom(source, randomSeed);
    }

    public void Play(Swap swap) => Play(new SwapInputAction { Swap = swap });

    /// <summary>Stamps the action with the next tick and runs that tick.</summary>
    public void Play(InputAction action)
    {
        action.Tick = _engine.Tick + 1;
        _engine.AddAction(action);
        _engine.FastForward(action.Tick);
    }
}
