namespace Starwhisker.Engine;

/// <summary>Everything that one engine is built from.</summary>
public sealed class Configuration(EngineEnvironment environment)
{
    public required IEngineProviders Providers { get; init; }
    public required LevelDescription LevelDescription { get; init; }
    public EngineEnvironment Environment { get; set; } = environment;
    public int Energy { get; init; }
    public Spell[]? Spells { get; init; }

    /// <summary>The tick at which a game with <see cref="EngineEnvironment.Debug"/> ends.</summary>
    public int MaxTicks { get; init; }

    /// <summary>Actions to queue at once, such as those of a game to replay.</summary>
    public List<InputAction>? Actions { get; init; }

    /// <summary>The tick to advance to at once; the first always runs.</summary>
    public int Tick { get; init; }
}
