namespace Starwhisker.Play;

/// <summary>A run of falls, new items and exits, played as one step in which each pass starts a little after the last.</summary>
internal sealed class FallBatchingCommand(PlayerContext context)
{
    private static readonly Type[] BatchableTypes = [typeof(FallEvent), typeof(GenerateEvent), typeof(ItemToOuputEvent)];
    private static readonly Type[] SkipTypes = [typeof(ScoreEvent), typeof(RequirementEvent)];

    private readonly Parallel _travels = context.CreateParellel();
    private int _index;

    public static bool IsBatchableType(Type type) => BatchableTypes.Contains(type);

    /// <summary>Whether an event of the type may come between two falls without ending their batch.</summary>
    public static bool IsSkipType(Type type) => SkipTypes.Contains(type);

    public void Add(OutputEvent evt)
    {
        var delay = context.ViewSettings.FallTime * _index;
        switch (evt)
        {
            case FallEvent fall:
                fall.Items.ForEach(item => _travels.Add(FallCommand.Fall(item, context, delay)));
                _index++;
                break;
            case ItemToOuputEvent exit:
                _travels.Add(ItemToOutputCommand.RemoveItem(context, exit.Item, exit.Position, exit.ToEdge, delay));
                _index++;
                break;
            case GenerateEvent generate:
                generate.Items.ForEach(item => _travels.Add(GenerateCommand.GenerateItem(item, context, delay)));
                break;
        }
    }

    public void Batch() => context.Enqueue(_travels);
}
