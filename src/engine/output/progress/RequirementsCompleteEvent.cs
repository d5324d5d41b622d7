namespace Starwhisker.Engine;

/// <summary>Every goal is met.</summary>
public sealed class RequirementsCompleteEvent : OutputEvent
{
    /// <summary>The swaps made so far, or 0 in the first report of a level won with its last swap.</summary>
    public int AvailableSwaps { get; set; }

    public override void Reset() => AvailableSwaps = 0;
}
