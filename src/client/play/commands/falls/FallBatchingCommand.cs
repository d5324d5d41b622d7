namespace Starwhisker.Play;

/// <summary>A run of falls, new items and exits, played as one step in which each pass starts a little after the last.</summary>
internal sealed class FallBatchingCommand
{
    private static readonly Type[] BatchableTypes = [typeof(FallEvent), typeof(GenerateEvent), typeof(ItemToOuputEvent)];
    private static readonly Type[] SkipTypes = [typeof(ScoreEvent), typeof(RequirementEvent)];

    public List<OutputEvent> Events { get; } = [];

    public static bool IsBatchableType(Type type) => BatchableTypes.Contains(type);

    /// <summary>Whether an event of the type may come between two falls without ending their batch.</summary>
    public static bool IsSkipType(Type type) => SkipTypes.Contains(type);

    public void Add(OutputEvent evt) => Events.Add(evt);

    /// <summary>Queues the step; this must come before the engine's next tick, which reuses the events.</summary>
    public void Batch(PlayerContext context)
    {
        var travels = context.CreateParellel();
        var index = 0;
        foreach (var evt in Events)
        {
            var delay = context.ViewSettings.FallTime * index;
            switch (evt)
            {
                case FallEvent fall:
                    fall.Items.ForEach(item => travels.Add(FallCommand.Fall(item, context, delay)));
                    index++;
                    break;
                case ItemToOuputEvent exit:
                    travels.Add(ItemToOutputCommand.RemoveItem(context, exit, exit.ToEdge, delay));
                    index++;
                    break;
                case GenerateEvent generate:
                    generate.Items.ForEach(item => travels.Add(GenerateCommand.GenerateItem(item, context, delay)));
                    break;
            }
        }

        context.Enqueue(travels);
    }
}
