namespace Starwhisker.Engine;

/// <summary>Everything that one engine is built from.</summary>
public sealed class Configuration(EngineEnvironment environment)
{
    public required IEngineProviders Providers { get; set; }
    public required LevelDescription LevelDescription { get; set; }
    public EngineEnvironment Environment { get; set; } = environment;
    public int Energy { get; set; }
    public Spell[]? Spells { get; set; }

    /// <summary>The tick at which a game with <see cref="EngineEnvironment.Debug"/> ends.</summary>
    public int MaxTicks { get; set; }

    /// <summary>Actions to queue at once, such as those of a game to replay.</summary>
    public List<InputAction>? Actions { get; set; }

    /// <summary>The tick to advance to at once; the first always runs.</summary>
    public int Tick { get; set; }
}
