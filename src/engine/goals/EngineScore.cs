/*
 * Each addition ends in Add(int), which raises the total, passes the new total to the star goals
 * and writes it to the score report if there is one; CopyFrom does neither.
 */
namespace Starwhisker.Engine;

/// <summary>The score, which earns the stars as it rises.</summary>
internal sealed class EngineScore(EngineState state) : IEngineScore
{
    public int Score { get; private set; }

    public void Add(Item item) => Add(state.Providers.ItemsProvider.Require(item.Id).GetLevel(item.Level).Score);

    public void Add(int value)
    {
        Score += value;
        state.Requirement.Dispatch(Score, LevelRequirementType.Stars);
        state.Report<ScoreEvent>()?.Score = Score;
    }

    public void CopyFrom(EngineScore other) => Score = other.Score;
}
