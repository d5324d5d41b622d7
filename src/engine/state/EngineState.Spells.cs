/*
 * Decides whether a spell may be cast, works out its price and carries it out. SpellRefusal holds
 * the checks: CanUseSpell only asks for its answer, while UseSpell throws it before anything is
 * spent. UseSpell then takes stock and energy, lets the spell's action work on the board, counts
 * the cast towards the requirements and prunes the combinations. The two methods that accept
 * targets ask the action alone, so energy and stock play no part in them.
 */
namespace Starwhisker.Engine;

internal sealed partial class EngineState
{
    public List<SpellCombinationDescription> AvailableCombinationSpells(List<SpellCombinationDescription>? result = null) =>
        SpellCombination.AvailableCombinationSpells(result);

    public List<SpellCombinationDescription> PossibleCombinations(List<SpellCombinationDescription>? result = null) =>
        SpellCombination.PossibleCombinations(result);

    public List<int> ItemQueueCombinations(List<int>? result = null) => SpellCombination.ItemQueueCombinations(result);

    /// <summary>
    /// Puts the new cell after the picked ones and asks only about that cell; an unknown spell
    /// accepts nothing.
    /// </summary>
    public bool AcceptsSpellTarget(int spellId, IReadOnlyList<Point> picked, Point target) =>
        ActionOf(spellId) is { } action && action.TargetRefusal(TileGrid, new() { Positions = [.. picked, target] }) is null;

    public bool AcceptsSpellTargets(int spellId, IReadOnlyList<Point> targets) =>
        ActionOf(spellId) is { } action && action.Refusal(TileGrid, new() { Positions = [.. targets] }) is null;

    public bool CanUseSpell(UseSpellInputAction action) => SpellRefusal(action.ToUseSpell()) is null;

    /// <summary>Why a cast cannot go through, found out before anything is spent on it.</summary>
    public Exception? SpellRefusal(UseSpell use)
    {
        if (Providers.SpellDescriptionProvider.Find(use.Id) is not { } spell)
            return SharedSpellDescriptionProvider.Unknown(use.Id);

        // Has to come before Price, which looks up this level to read its energy.
        if (!spell.HasLevel(use.Level))
            return new IndexOutOfRangeException($"The spell {use.Id} has no level {use.Level}.");

        // A free cast has a null price and skips this test; energy equal to the price is enough,
        // so 5 pays for 5.
        if (Price(use) is { } price && Energy < price)
        {
            return new InvalidOperationException(
                $"{nameof(UseSpell)}: недостаточно энергии для использования спела (id:{use.Id}, level:{use.Level}), " +
                $"доступно:{Energy}, требуется:{price}");
        }

        // Only combination and suite casts have to be on offer or in stock; other types go
        // straight on to the action's own rules.
        if (use.Type is UseSpellType.Combination && !SpellCombination.Offers(use.Id, use.Level))
        {
            return new InvalidOperationException(
                "Применяется спелл из комбинации, который в комбинациях на текущий момент не доступен " +
                $"id:{use.Id}, level:{use.Level}");
        }

        if (use.Type is UseSpellType.Suite && !Spells.CanSpend(use.Id, use.Level))
            return new InvalidOperationException($"Нет в наличии спела из набора доступных id:{use.Id}, level:{use.Level}");

        // The spell was found at the top, so ActionOf does not take its null branch for an unknown
        // id.
        return ActionOf(use.Id)!.Refusal(TileGrid, use);
    }

    public void UseSpell(UseSpell useSpell)
    {
        RequireCommandPhase();
        if (SpellRefusal(useSpell) is { } refusal)
            throw refusal;

        if (useSpell.Type is UseSpellType.Suite)
            Spells.UseSpell(useSpell.Id, useSpell.Level);
        // The price is taken before the Dispatch below, because it can depend on how many casts
        // the level still requires, and this cast may lower that number.
        if (Price(useSpell) is { } price)
        {
            RemoveEnergy(price);
            ReportEnergy();
        }

        // With output off, Report returns null and the assignment is skipped.
        Report<BeginUseSpellEvent>()?.UseSpell = useSpell;
        ActionOf(useSpell.Id)!.Execute(this, useSpell);
        Requirement.Dispatch(useSpell.Id, useSpell.Level, LevelRequirementType.UseSpell);
        Report<EndUseSpellEvent>()?.UseSpell = useSpell;

        if (SpellCombination.Prune())
            ReportCombinations();
    }

    public void AddSpell(int id, int level, int count)
    {
        RequireCommandPhase();
        Spells.AddSpell(id, level, count);
    }

    public void AddAdditionalEnergy(int energy)
    {
        RequireCommandPhase(nameof(EngineTickState.Command));
        Energy = Counts.Add(Energy, energy);
        ReportEnergy();
    }

    /// <summary>
    /// Neither checks nor reports: UseSpell has already compared the price with Energy, and sends
    /// the event itself.
    /// </summary>
    public void RemoveEnergy(int energy) => Energy -= energy;

    private SpellTypeAction? ActionOf(int spellId) =>
        Providers.SpellDescriptionProvider.Find(spellId) is { } spell ? Providers.SpellTypeActionsProvider.Get(spell.Type) : null;

    /// <summary>The energy that a cast costs; null for a free cast, which unlike a price of 0 reports no change.</summary>
    private int? Price(UseSpell use)
    {
        // With the environment's switch on, a combination spell is free while the level still
        // requires casts of that id and level; once none remain, it costs its normal energy again.
        var isAskedFor = Environment.IsSkipRequiredSpellEnergy()
            && use.Type is UseSpellType.Combination
            && Requirement.Remaining(use.Id, use.Level, LevelRequirementType.UseSpell) != 0;

        return isAskedFor || Environment.IsForceSkipUseSpellEnergy() || use.SpellType is SpellUseType.Rune
            ? null
            : Providers.SpellDescriptionProvider.Get(use.Id).GetLevel(use.Level).Energy;
    }

    private void ReportEnergy() => Report<EnergyChangeEvent>()?.Energy = Energy;

    private void ReportCombinations()
    {
        // Leaves before the three lists are built when nobody would receive them.
        if (Report<SpellCombinationEvent>() is not { } report)
            return;

        report.Available = [.. AvailableCombinationSpells()];
        report.Possible = [.. PossibleCombinations()];
        report.ItemsQueue = [.. ItemQueueCombinations()];
    }
}
