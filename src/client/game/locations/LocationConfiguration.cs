namespace Starwhisker.Game;

/// <summary>The levels of one location, in the order in which they are played.</summary>
public sealed record LocationConfiguration(int Id, string Name, LevelConfiguration[] Levels)
{
    public int Count => Levels.Length;

    public LevelConfiguration GetLevel(int index) => Levels[index];
}
