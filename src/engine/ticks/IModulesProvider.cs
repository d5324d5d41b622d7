namespace Starwhisker.Engine;

/// <summary>The modules of each phase, in the order in which a pass runs them.</summary>
internal interface IModulesProvider
{
    EngineModule[] PreTick { get; }
    EngineModule[] PostTick { get; }
    EngineModule[] FinalizeTick { get; }
}
