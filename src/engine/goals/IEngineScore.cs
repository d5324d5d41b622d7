namespace Starwhisker.Engine;

/// <summary>The score of a game.</summary>
public interface IEngineScore
{
    int Score { get; }

    /// <summary>Adds points outside any input action, so a replay does not repeat them.</summary>
    void Add(int value);

    /// <summary>Adds what the item is worth.</summary>
    void Add(Item item);
}
