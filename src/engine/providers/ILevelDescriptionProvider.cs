namespace Starwhisker.Engine;

/// <summary>Levels by number, for a host that keeps them with the rules.</summary>
internal interface ILevelDescriptionProvider
{
    int Count { get; }

    LevelDescription Get(int level);
}
