namespace Starwhisker.Screens;

/// <summary>What follows the notice of unlimited lives once the player has read it.</summary>
public sealed class UIInfLivesWindowData(Action onRead) : UIWindowData
{
    public Action OnRead { get; } = onRead;
}
