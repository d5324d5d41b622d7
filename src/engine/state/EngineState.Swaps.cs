/*
 * Answers questions about tiles and swaps, makes swaps and keeps count of those used and allowed.
 * Swap and AddAdditionalSwaps belong to the command phase, GrantSwaps works in any phase, and
 * Continue reopens a game that ended for lack of swaps. Swaps counts those made, while purchases
 * go into AdditionalSwaps, from which MaxSwaps is derived.
 */
namespace Starwhisker.Engine;

internal sealed partial class EngineState
{
    public bool IsTileExist(Point position) => TileGrid.GetTile(position) is not null;

    public Item? GetItem(Point position) => TileGrid.GetTile(position)?.Item;

    /// <summary>
    /// A hole gives an empty list, not null.
    /// </summary>
    public IReadOnlyList<Modifier> GetModifiers(Point position) => TileGrid.GetTile(position)?.Modifiers.Modifiers ?? [];

    public bool IsSwapable(Point tile) => TileGrid.GetTile(tile) is { IsSwapable: true };

    public bool CanSwap(Swap swap) => TileGrid.CanSwap(swap);

    public bool CanSwap(Point tile) => TileGrid.CanSwap(tile);

    public bool AvailableSwaps(List<Swap>? result) => TileGrid.AvailableSwaps(result);

    public void Swap(Swap swap, ActivationResult? result)
    {
        RequireCommandPhase();
        // Activation comes first because it yields the matches that the combination queue needs
        // along with the swap.
        TileGridActivator.Activate(swap, out var matches, result);
        SpellCombination.Enqueue(swap, matches, TileGrid);
        Swaps++;
        ReportCombinations();
    }

    public void AddAdditionalSwaps(int swaps)
    {
        RequireCommandPhase(nameof(EngineTickState.Command));
        GrantSwaps(swaps);
    }

    /// <summary>Adds swaps in any phase, or between ticks.</summary>
    public void GrantSwaps(int swaps)
    {
        AdditionalSwaps = Counts.Add(AdditionalSwaps, swaps);
        ReportSwaps();
    }

    /// <summary>Counts every swap as made.</summary>
    public void FillSwaps()
    {
        // Allowed in the opposite phases to a command: a command or an idle engine is refused, and
        // the tick's own phases pass.
        if (TickState is EngineTickState.None or EngineTickState.Command)
            throw WrongPhase("\"PreTick | PostTick | FinalizeTick\"", nameof(FillSwaps));

        Swaps = MaxSwaps;
        ReportSwaps();
    }

    public bool CanContinue(int additionalSwaps) => ContinueRefusal(additionalSwaps) is null;

    /// <summary>Why more swaps cannot resume the game, found out before anything is paid for them.</summary>
    public Exception? ContinueRefusal(int additionalSwaps)
    {
        // The checks run from the argument to the state of the game, and the first that fails
        // gives the reason.
        if (additionalSwaps <= 0)
            return new ArgumentException("additionalSwaps не может быть 0 или меньше");
        if (!IsFinished)
            return new InvalidOperationException("нельзя продолжить игру, если игра не закончилась");
        if (FinishReason is not EngineFinishReason.SwapsEnded)
        {
            return new InvalidOperationException(
                "нельзя продолжить игру, если причина завершения игры не является: EngineFinishReason.SwapsEnded");
        }

        // A level that began with too few swaps could swallow the purchase and stay finished.
        if ((long)MaxSwaps + additionalSwaps <= Swaps)
            return new InvalidOperationException("после продолжения не остаётся ни одного хода");

        return null;
    }

    public void Continue(int additionalSwaps)
    {
        // Throws before any field changes, so a refused purchase leaves the game finished as it
        // was.
        if (ContinueRefusal(additionalSwaps) is { } refusal)
            throw refusal;

        (IsFinished, FinishReason) = (false, EngineFinishReason.None);
        // Has to precede the report, whose total reads MaxSwaps: with 20 of 20 swaps used and 5
        // bought, it says 20 of 25.
        AdditionalSwaps = Counts.Add(AdditionalSwaps, additionalSwaps);
        if (Report<ContinueEvent>() is { } report)
            (report.AdditionalSwaps, report.Used, report.Total) = (additionalSwaps, Swaps, MaxSwaps);
    }

    private void ReportSwaps()
    {
        if (Report<SwapsChangedEvent>() is { } report)
            (report.Used, report.Total) = (Swaps, MaxSwaps);
    }
}
