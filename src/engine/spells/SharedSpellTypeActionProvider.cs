/*
 * Looks up the action of a spell type in a map that is filled when the provider is made and has an
 * entry for each value of SpellType. Get hands out the same instance at every call, so an action
 * must keep nothing between casts; what changes during a cast lives in the SpellCast that Execute
 * makes for it.
 */
namespace Starwhisker.Engine;

/// <inheritdoc/>
internal sealed class SharedSpellTypeActionProvider : ISpellTypeActionsProvider
{
    /// <summary>
    /// The compiler does not check this map against the enum, so a new spell type must be added in
    /// both places.
    /// </summary>
    private readonly Dictionary<SpellType, SpellTypeAction> _map = new()
    {
        [SpellType.ChangeItem] = new ChangeItemSpellTypeAction(),
        [SpellType.MakeBonusItem] = new MakeBonusItemSpellTypeAction(),
        [SpellType.DestroySomeItem] = new DestroySomeItemSpellTypeAction(),
        [SpellType.RandomDestory] = new RandomDestorySpellTypeAction(),
        [SpellType.Splash] = new SplashSpellTypeAction(),
        [SpellType.ChainDestroy] = new ChainDestroySpellTypeAction(),
        [SpellType.SwapItem] = new SwapItemSpellTypeAction(),
        [SpellType.RandomMakeBonusItemAndActivate] = new RandomMakeBonusItemAndActivateSpellTypeAction(),
        [SpellType.DestroySelectedVerticalLine] = new DestroySelectedVerticalLineSpellTypeAction(),
        [SpellType.DestroySelectedHorizontalLine] = new DestroySelectedHorizontalLineSpellTypeAction(),
        [SpellType.DestoryAllByItemId] = new DestoryAllByItemIdSpellTypeAction(),
        [SpellType.DiagonalSplash] = new DiagonalSplashSpellTypeAction(),
        [SpellType.RandomChangeItemLevel] = new RandomChangeItemLevelSpellTypeAction(),
        [SpellType.SelectAndChangeItemsBySelected] = new SelectAndChangeItemsBySelectedSpellTypeAction(),
        [SpellType.DestroyCenterItemAsStart] = new DestroyCenterItemAsStartSpellTypeAction(),
        [SpellType.DestroyGridDiagonalLines] = new DestroyGridDiagonalLinesSpellTypeAction(),
        [SpellType.DestoryVerticalLineThroughOne] = new DestoryVerticalLineThroughOneSpellTypeAction(),
        [SpellType.DestoryHorizontalLineThroughOne] = new DestoryHorizontalLineThroughOneSpellTypeAction(),
        [SpellType.SplashByValue] = new SplashByValueSpellTypeAction(),
        [SpellType.RandomSplashByValue] = new RandomSplashByValueSpellTypeAction(),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, such as an undefined number cast to
    /// the enum.
    /// </summary>
    public SpellTypeAction Get(SpellType type) => _map[type];
}
