namespace Starwhisker.Game;

/// <summary>The loading curtain, which stays up while anybody holds it.</summary>
public interface IPreloader
{
    bool Opened { get; }

    /// <summary>Holds the curtain until the lifetime ends; each lifetime counts once.</summary>
    void Open(Lifetime lifetime, string label);

    void SubscribeOnOpen(Lifetime lifetime, Action listener);

    void SubscribeOnClose(Lifetime lifetime, Action listener);
}
