/*
 * Serves as the key by which SharedSpellTypeActionProvider finds the action of a spell, so a value
 * added here needs an entry in its map, or Get throws for it.
 */
namespace Starwhisker.Engine;

/// <summary>What a spell does to the board.</summary>
public enum SpellType
{
    ChangeItem,
    MakeBonusItem,
    DestroySomeItem,
    RandomDestory,
    Splash,
    ChainDestroy,
    SwapItem,
    RandomMakeBonusItemAndActivate,
    DestroySelectedVerticalLine,
    DestroySelectedHorizontalLine,
    DestoryAllByItemId,
    DiagonalSplash,
    RandomChangeItemLevel,
    SelectAndChangeItemsBySelected,
    DestroyCenterItemAsStart,
    DestroyGridDiagonalLines,
    DestoryVerticalLineThroughOne,
    DestoryHorizontalLineThroughOne,
    SplashByValue,
    RandomSplashByValue,
}
