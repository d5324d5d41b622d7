namespace Starwhisker.Engine;

/// <summary>What one type of spell does to the board; it keeps no state, since every engine shares it.</summary>
/// <param name="targetCount">How many of the picked cells the spell reads.</param>
internal abstract class SpellTypeAction(int targetCount)
{
    /// <summary>The three by three cells around a target.</summary>
    protected static readonly Point[] Block = Shape("[#|#|#][#|X|#][#|#|#]");

    /// <summary>Why the spell cannot be cast on these cells, or null; changes nothing.</summary>
    public virtual Exception? Refusal(TileGrid grid, UseSpell use) => use.Positions.Length >= targetCount
        ? TargetRefusal(grid, use)
        : new ArgumentException($"The spell {use.Id} needs {targetCount} target(s) and was given {use.Positions.Length}.");

    /// <summary>Like <see cref="Refusal"/>, for a list of targets that is begun but may be incomplete.</summary>
    public virtual Exception? TargetRefusal(TileGrid grid, UseSpell use) => null;

    public void Execute(EngineState state, UseSpell useSpell) => Execute(new SpellCast(state, useSpell));

    protected abstract void Execute(SpellCast cast);

    protected static Point[] Shape(string pattern) => PatternParser.Parse(pattern, byPivot: true);

    protected static Exception? UnlessOccupied(Tile? tile) => tile switch
    {
        null => new ArgumentException("ячейка не существует"),
        { IsEmpty: true } => new ArgumentException("ячейка пуста"),
        _ => null,
    };

    protected static Exception? UnlessOccupied(TileGrid grid, UseSpell use) => grid.GetTile(use.Target) is { IsEmpty: false }
        ? null
        : new InvalidOperationException(
            $"{nameof(Execute)}невозможно использовать спелл, не верно заданы координаты ячейки, ячейка должна существовать " +
            $"и не может быть пуста, Spell(id:{use.Id}, level:{use.Level}, position:{use.Target})");
}
