namespace Starwhisker.Engine;

/// <summary>The place for objects pooled across engines, of which there are none: each has its own scratch objects.</summary>
internal sealed class EnginePool;
