namespace Starwhisker.Engine;

/// <summary>The score of a game.</summary>
public interface IEngineScore
{
    int Score { get; }
}
