namespace Starwhisker.Play;

/// <summary>A command whose events the processor plays in batches; asked directly, it plays a batch of one.</summary>
internal abstract class BatchedCommand<T> : PlayerCommand<T> where T : OutputEvent
{
    protected override void Execute(T evt, PlayerContext context) => new FallBatchingCommand { Events = { evt } }.Batch(context);
}
