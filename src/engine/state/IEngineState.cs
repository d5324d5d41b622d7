namespace Starwhisker.Engine;

/// <summary>What a caller may read and ask of a game; nothing here changes it or draws a random number.</summary>
public interface IEngineState
{
    int Tick { get; }
    bool IsFinished { get; }
    EngineFinishReason FinishReason { get; }
    IEngineScore Score { get; }
    IEngineRequirement Requirements { get; }
    EngineSpell Spells { get; }

    /// <summary>The swaps allowed: the level's and those added since.</summary>
    int MaxSwaps { get; }

    /// <summary>The swaps made.</summary>
    int Swaps { get; }

    int Energy { get; }

    bool IsTileExist(Point position);

    Item? GetItem(Point position);

    /// <summary>The modifiers of a tile, spent ones included; none for a hole.</summary>
    IReadOnlyList<Modifier> GetModifiers(Point position);

    /// <summary>Whether the tile holds an item that is free to be moved.</summary>
    bool IsSwapable(Point tile);

    bool CanSwap(Swap swap);

    /// <summary>Whether the tile has a legal swap with some neighbour.</summary>
    bool CanSwap(Point tile);

    /// <summary>Appends the legal swaps that the list lacks; without a list, only tells whether there is one.</summary>
    bool AvailableSwaps(List<Swap>? result);

    /// <summary>Whether a spell takes <paramref name="target"/> as its next cell after those already picked.</summary>
    bool AcceptsSpellTarget(int spellId, IReadOnlyList<Point> picked, Point target);

    /// <summary>Whether a spell takes these cells as its complete list of targets.</summary>
    bool AcceptsSpellTargets(int spellId, IReadOnlyList<Point> targets);

    /// <summary>Whether the cast would go through: the spell is at hand, its energy is there and its targets are taken.</summary>
    bool CanUseSpell(UseSpellInputAction action);

    /// <summary>Whether <see cref="IEngine.Continue"/> would resume the game with at least one swap to make.</summary>
    bool CanContinue(int additionalSwaps);

    /// <summary>Appends the combination that the swapped colours complete now, if any.</summary>
    List<SpellCombinationDescription> AvailableCombinationSpells(List<SpellCombinationDescription>? result = null);

    /// <summary>Appends the combinations that the swapped colours have begun.</summary>
    List<SpellCombinationDescription> PossibleCombinations(List<SpellCombinationDescription>? result = null);

    /// <summary>Appends the swapped colours that still count, oldest first.</summary>
    List<int> ItemQueueCombinations(List<int>? result = null);
}
