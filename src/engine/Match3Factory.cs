/*
 * Wraps the arguments of one attempt in a fresh Configuration and a fresh Engine, while the
 * factory's providers and environment are shared by the engines it makes.
 */
namespace Starwhisker.Engine;

/// <summary>Makes one engine for each attempt at a level.</summary>
public sealed class Match3Factory(IEngineProviders providers, EngineEnvironment environment)
{
    public IEngine CreateInstance(LevelDescription level, int energy, Spell[]? spells, int maxTicks) =>
        new Engine(new Configuration(environment)
        {
            Providers = providers,
            LevelDescription = level,
            Energy = energy,
            Spells = spells,
            MaxTicks = maxTicks,
        });
}
