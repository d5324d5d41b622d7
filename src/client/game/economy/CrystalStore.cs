namespace Starwhisker.Game;

/// <summary>A gift of crystals that can be claimed again after a wait; it is saved as JSON under these names.</summary>
public sealed class CrystalStore
{
    public int Index { get; init; }

    public int Count { get; init; }

    /// <summary>The wait that follows a claim.</summary>
    public long TotalMillis { get; init; }

    /// <summary>When the gift can next be claimed, on the clock of <see cref="Now.Millis"/>.</summary>
    public long FinishMillis { get; set; }

    /// <summary>Zero or less when the gift can be claimed.</summary>
    public float GetRemainingSeconds() => (FinishMillis - Now.Millis) / 1000f;

    public void UpdateFinish() => FinishMillis = Now.Millis + TotalMillis;
}
