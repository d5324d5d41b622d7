namespace Starwhisker.Screens;

/// <summary>Which page the store opens on.</summary>
public sealed class UIStoreWindowData : UIWindowData
{
    public UIStoreWindowTab Tab { get; set; }

    /// <summary>The page to go back to when the window is closed; neither None nor Crystal is gone back to.</summary>
    public UIStoreWindowTab PrevTab { get; set; }
}
