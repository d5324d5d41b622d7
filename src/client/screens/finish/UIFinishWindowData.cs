/*
 * Carries a level's outcome to the window that ends it; only the reason is mandatory, and stars
 * and score stay 0 unless set.
 */
namespace Starwhisker.Screens;

/// <summary>How a level ended.</summary>
public sealed class UIFinishWindowData(EngineFinishReason reason) : UIWindowData
{
    public EngineFinishReason Reason { get; } = reason;

    public int Stars { get; init; }

    public int Score { get; init; }

    public Level Level { get; init; }
}
