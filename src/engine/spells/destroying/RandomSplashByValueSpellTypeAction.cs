namespace Starwhisker.Engine;

/// <summary>Destroys the block around any cell, provided that the board holds something to destroy.</summary>
internal sealed class RandomSplashByValueSpellTypeAction() : DestroyingSpellTypeAction(targetCount: 1)
{
    protected override void Execute(SpellCast cast)
    {
        var candidates = cast.Occupied.Count(tile => tile.HoldsDestructible);
        if (candidates == 0)
            return;

        // The draw chooses nothing, but every later one depends on its having been made.
        cast.State.GetNextRandom(candidates);
        base.Execute(cast);
    }

    protected override IEnumerable<Point> Aim(SpellCast cast) => Around(cast.Target, Block).Prepend(cast.Target);
}
