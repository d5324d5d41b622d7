namespace Starwhisker.Framework;

/// <summary>A component that does nothing but carry routines, which end when it is destroyed.</summary>
public sealed class EmptyBehaviour : Component;
