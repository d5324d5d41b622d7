namespace Starwhisker.Game;

/// <summary>The switch of the debug tools.</summary>
public sealed class GameIsDebug(Lifetime lifetime, bool defaultValue) : ValueSubscriber<bool>(lifetime, defaultValue);
