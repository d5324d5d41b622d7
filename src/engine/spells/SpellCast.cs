namespace Starwhisker.Engine;

/// <summary>One cast in progress: what a spell reads, what it can do to a tile, and the events that tell of it.</summary>
/// <remarks>Events are queued by the Report methods, in an order that differs by spell, and filled as the cast goes on.</remarks>
internal sealed class SpellCast(EngineState state, UseSpell use)
{
    private readonly ActivationResult? _result = state.NewActivationResult();
    private UseSpellActionEvent? _action;
    private ChangeItemEvent? _changes;

    public EngineState State => state;
    public UseSpell Use => use;
    public TileGrid Grid => state.TileGrid;
    public Point Target => use.Target;
    public Tile TargetTile => Grid.GetTile(Target)!;
    public SpellLevelDescription Strength => state.Providers.SpellDescriptionProvider.Get(use.Id).GetLevel(use.Level);

    /// <summary>The tiles that hold an item, in the order of the board.</summary>
    public IEnumerable<Tile> Occupied => Grid.Tiles.Where(tile => !tile.IsEmpty);

    /// <summary>The tiles that hold an ordinary item, in the order of the board.</summary>
    public IEnumerable<Tile> Cells => Grid.Tiles.Where(tile => tile.HoldsCell);

    public void ReportAction()
    {
        _action = state.Report<UseSpellActionEvent>();
        _action?.UseSpell = use;
    }

    public void ReportChanges() => _changes = state.Report<ChangeItemEvent>();

    public void ReportActivations() => FillActivations(state.Report<ActivateEvent>());

    public void FillActivations(ActivateEvent? report) => report?.InitializeFrom(_result!.Queue);

    /// <summary>Hits a cell without listing it among those that the spell aimed at.</summary>
    public void Activate(Point position) => state.TileGridActivator.Activate(position, _result);

    public void Destroy(Point position)
    {
        _action?.ActivateTiles.Add(position);
        Activate(position);
    }

    public void Change(Tile tile, Item item)
    {
        tile.SetItem(item);
        _action?.ChangeTiles.Add(tile.Point);
        _changes?.Queue.Enqueue(new ChangeItemEvent.Data { Position = tile.Point, Item = item.Copy() });
    }
}
