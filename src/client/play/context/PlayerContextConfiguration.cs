/*
 * Carries the level's input from the caller to PlayerContext, which binds this object into its
 * injector. PlayerEngine creates the engine from Level, Energy and Spells and takes the board's
 * bounds from the level's tiles, while Context supplies the parent injector.
 */
namespace Starwhisker.Play;

/// <summary>Everything that a level needs in order to start.</summary>
public sealed class PlayerContextConfiguration
{
    public required LevelDescription Level { get; init; }

    public required int Energy { get; init; }

    public required LevelViewPreset ViewPreset { get; init; }

    public required LevelComponent Component { get; init; }

    public required IContext Context { get; init; }

    public required LevelRequirementPreset RequirementPreset { get; init; }

    public required LevelViewSettings ViewSettings { get; init; }

    public required Spell[] Spells { get; init; }

    public required LocationId LocationId { get; init; }

    public required int LevelId { get; init; }
}
