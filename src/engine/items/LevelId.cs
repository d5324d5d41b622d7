namespace Starwhisker.Engine;

/// <summary>The levels of an item: <see cref="L0"/> is plain, <see cref="L1"/> a bonus item.</summary>
public static class LevelId
{
    public const int L0 = 0;
    public const int L1 = 1;
    public const int L2 = 2;
}
