namespace Starwhisker.Engine;

/// <summary>Destroys random items; an artifact among them wastes its pick.</summary>
internal sealed class RandomDestorySpellTypeAction() : DestroyingSpellTypeAction(targetCount: 0)
{
    protected override IEnumerable<Point> Aim(SpellCast cast) =>
        cast.State.Shuffled(cast.Occupied).Take(cast.Strength.Value).Select(tile => tile.Point);
}
