namespace Starwhisker.Engine;

/// <summary>The score is now <see cref="Score"/>.</summary>
public sealed class ScoreEvent : OutputEvent
{
    public int Score { get; set; }

    public override void Reset() => Score = 0;
}
