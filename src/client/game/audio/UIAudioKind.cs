namespace Starwhisker.Game;

/// <summary>The sounds of the interface.</summary>
public enum UIAudioKind
{
    ButtonClick,
    SwapItems,
    OpenWindow,
    CloseWindow,
    WinWindow,
    LoseWindow,
}
