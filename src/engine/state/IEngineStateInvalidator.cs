namespace Starwhisker.Engine;

/// <summary>The changes that a command may make to a game.</summary>
internal interface IEngineStateInvalidator
{
    ITileGridProvider GridProvider { get; }
    int MaxSwaps { get; }
    int Swaps { get; }
    int Energy { get; }

    /// <summary>Asks for another pass of the current phase.</summary>
    void Invalidate();

    void Swap(Swap swap, ActivationResult? result);

    void UseSpell(UseSpell useSpell);

    void AddSpell(int id, int level, int count);

    void AddAdditionalSwaps(int swaps);

    void AddAdditionalEnergy(int energy);

    void Continue(int additionalSwaps);
}
