namespace Starwhisker.Engine;

/// <summary>The engine stepped back: all that it reported is void, and a <see cref="CreateEvent"/> follows.</summary>
public sealed class StartOverEvent : OutputEvent;
