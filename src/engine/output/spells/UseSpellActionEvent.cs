namespace Starwhisker.Engine;

/// <summary>The cells that a spell aimed at, holes included, and the cells whose items it changed.</summary>
public sealed class UseSpellActionEvent : SpellCastEvent
{
    public List<Point> ActivateTiles { get; } = new(8);
    public List<Point> ChangeTiles { get; } = new(8);

    public override void Reset()
    {
        base.Reset();
        ActivateTiles.Clear();
        ChangeTiles.Clear();
    }
}
