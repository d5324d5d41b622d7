namespace Starwhisker.Engine;

/// <summary>The board has settled after a cascade of this many further matches.</summary>
public sealed class StreakEvent : OutputEvent
{
    public int Matches { get; set; }
}
