/*
 * Injects its handlers once, on construction, and then passes each call on to them in list order.
 * PlayerEngine calls PreProcess and PostProcess around each drain of output, and PreTick and
 * PostTick around each tick of its routines.
 */
namespace Starwhisker.Play;

/// <summary>Calls all of a level's process handlers as one.</summary>
internal sealed class ProcessProcessor : IProcessHandler
{
    private readonly List<IProcessHandler> _handlers = [new AvailableSwapProcess()];

    public ProcessProcessor(IInject injector) => _handlers.ForEach(handler => injector.Inject(handler));

    public void PreProcess() => _handlers.ForEach(static handler => handler.PreProcess());

    public void PostProcess() => _handlers.ForEach(static handler => handler.PostProcess());

    public void PreTick(float deltaTime)
    {
        foreach (var handler in _handlers)
            handler.PreTick(deltaTime);
    }

    public void PostTick(float deltaTime)
    {
        foreach (var handler in _handlers)
            handler.PostTick(deltaTime);
    }
}
