namespace Starwhisker.Engine;

/// <summary>A tick settles the board, runs one action, collects what it hit and settles the board again.</summary>
internal sealed class SharedModulesProvider : IModulesProvider
{
    // Ends with the activation context open, for the action.
    public EngineModule[] PreTick { get; } = [.. Cascade(), new RequirementModule(), new ActivatorBeginModule()];

    public EngineModule[] PostTick { get; } =
    [
        new StreakBeginModule(),
        new PostCollectModule(),
        new ActivatorEndModule(),
        new ActivatorBeginModule(),
        new MatchModule(),
        new CollectModule(),
        new ActivatorEndModule(),
    ];

    public EngineModule[] FinalizeTick { get; } = [.. Cascade(), new StreakEndModule(), new RequirementModule()];

    private static EngineModule[] Cascade() =>
    [
        new FallModule(),
        new GeneratorModule(),
        new PostFallModule(),
        new ActivatorBeginModule(),
        new MatchModule(),
        new AutoActivatorModule(),
        new CollectModule(),
        new ActivatorEndModule(),
        new ShuffleModule(),
        new AutoFinishModule(),
    ];
}
