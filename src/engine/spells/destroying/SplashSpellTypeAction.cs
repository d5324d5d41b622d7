/*
 * Looks up a fixed shape by the spell's level and lays it around the target, once Refusal has made
 * sure that the table reaches that far.
 */
namespace Starwhisker.Engine;

/// <summary>Destroys an area around the target that grows with the spell's level.</summary>
internal sealed class SplashSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    /// <summary>
    /// The index is the level itself: 0 hits one cell, 1 a row of three, 2 a plus, 6 a full five by
    /// five.
    /// </summary>
    private readonly Point[][] _patternByLevel =
    [
        Shape("[X]"),
        Shape("[#|X|#]"),
        Shape("[ |#| ][#|X|#][ |#| ]"),
        Block,
        Shape("[#|#|#|#|#][#|#|X|#|#][#|#|#|#|#]"),
        Shape("[ |#|#|#| ][#|#|#|#|#][#|#|X|#|#][#|#|#|#|#][ |#|#|#| ]"),
        Shape("[#|#|#|#|#][#|#|#|#|#][#|#|X|#|#][#|#|#|#|#][#|#|#|#|#]"),
    ];

    /// <summary>
    /// Aim indexes the table unchecked, so level 7 has to be turned down here.
    /// </summary>
    public override Exception? Refusal(TileGrid grid, UseSpell use) => use.Level < _patternByLevel.Length
        ? base.Refusal(grid, use)
        : new IndexOutOfRangeException($"The spell {use.Id} has no splash for the level {use.Level}.");

    protected override IEnumerable<Point> Aim(SpellCast cast) => Around(cast.Target, _patternByLevel[cast.Use.Level]);
}
