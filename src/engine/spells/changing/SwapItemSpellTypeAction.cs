/*
 * Checks the two picked cells, then exchanges their items with two changes. TargetRefusal also
 * accepts a list with fewer than two cells, and only Refusal tests the count, so Refusal must have
 * passed before Execute reads both positions.
 */
namespace Starwhisker.Engine;

/// <summary>Exchanges two ordinary items, however far apart.</summary>
internal sealed class SwapItemSpellTypeAction() : SpellTypeAction(targetCount: 2)
{
    private static readonly string[] TargetNames = ["useSpell.Position", "useSpell.SecondPosition"];

    public override Exception? TargetRefusal(TileGrid grid, UseSpell use)
    {
        if (use.Positions is [var first, var second, ..] && first == second)
            return new ArgumentException("нельзя менять цвет у одной и той же ячейки");

        // Zip stops at the shorter side, so an incomplete list is checked as far as it goes and
        // cells after the second are ignored.
        foreach (var (position, name) in use.Positions.Zip(TargetNames))
        {
            if (grid.GetTile(position) is null)
                return new ArgumentException($"не найдена ячейка по координатам {name}:{position}");
        }

        // The loop above has ruled out missing tiles, so null here means that no picked tile fails
        // the test.
        return use.Positions.Take(2).Select(grid.GetTile).FirstOrDefault(tile => !tile!.HoldsCell) switch
        {
            null => null,
            { IsEmpty: true } => new ArgumentException("нельзя менять местами ячейку с пустой ячейкой"),
            _ => new ArgumentException("выбраная ячейка должна быть типа ItemType.Cell"),
        };
    }

    protected override void Execute(SpellCast cast)
    {
        var (first, second) = (cast.TargetTile, cast.Grid.GetTile(cast.Use.Positions[1])!);
        // Kept aside because the first change overwrites it.
        var firstItem = first.Item!;
        cast.ReportAction();
        cast.ReportChanges();
        cast.Change(first, second.Item!);
        cast.Change(second, firstItem);
    }
}
