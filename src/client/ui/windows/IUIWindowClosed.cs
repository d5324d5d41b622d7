namespace Starwhisker.UI;

/// <summary>A part of a window's view that keeps it on screen until its close animation has played.</summary>
public interface IUIWindowClosed
{
    /// <summary>Called when the showing has ended; the listener releases the view.</summary>
    void SubscribeOnClosed(Lifetime lifetime, Action listener);
}
