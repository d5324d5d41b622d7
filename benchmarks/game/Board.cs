/*
 * Drives one level by two routes: Play drags the pointer as a user would, while PlayAnySwap and
 * Cast call the game's engine directly. WaitForInput must come first, since it stores the context
 * through which the rest reach the engine and the view. A move by either route ends in
 * WaitForMove, which plays frames until the engine has worked it off.
 */
using Starwhisker.Solutions;

namespace Starwhisker.Benchmarks;

/// <summary>The level that is being opened or played.</summary>
internal sealed class Board(Player player)
{
    private PlayerContext? _context;

    public bool IsFinished => State.IsFinished;

    private PlayerEngine Engine => _context!.Player;

    private IEngineState State => Engine.Engine.State;

    /// <summary>Plays until a press on a gem would count.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double WaitForInput()
    {
        var waiting = GameContext.Context.Lifetime.DefineNested();
        Player.Get<LevelController>().ExecuteOnReady(
            waiting.Lifetime, proxy => proxy.GetContext(waiting.Lifetime, context => _context = context));
        var time = player.WaitUntil(() => _context is { Player.AllowSwap: true } && Gems().Any(IsUncovered));
        waiting.Terminate();
        return time;
    }

    /// <returns>What it scored, and the milliseconds until the board took input again.</returns>
    public (int Points, double Time) Play(SwapMove move)
    {
        var score = State.Score.Score;
        player.Drag(PixelOf(move.From), PixelOf(move.To));
        var time = WaitForMove();
        return (State.Score.Score - score, time);
    }

    public void PlayAnySwap()
    {
        List<Swap> swaps = [];
        if (IsFinished || !State.AvailableSwaps(swaps))
            return;

        Engine.Swap(swaps[0]);
        WaitForMove();
    }

    /// <summary>Casts any spell without its colour sequence, by lending its rules to the first owned spell.</summary>
    public void Cast(int spellId)
    {
        var (owned, spell) = (Engine.SpellsDescription.Get(1), Engine.SpellsDescription.Get(spellId));
        (owned.Type, owned.Levels, owned.UsePoints) = (spell.Type, spell.Levels, spell.UsePoints);
        Point[] gems = [.. Gems()];
        // The slice below takes the first UsePoints of these, so a spell may need at most two:
        // with one, only the middle gem is hit.
        Point[] targets = [gems[gems.Length / 2], gems[0]];
        Player.Get<UserController>().Spells[owned.Id, 0]!.Count.Current++;
        Engine.AddSpell(owned.Id, level: 0, count: 1);
        Engine.UseSpell(owned.Id, level: 0, targets[..spell.UsePoints], UseSpellType.Suite, SpellUseType.Rune);
        WaitForMove();
    }

    private double WaitForMove()
    {
        // Read before waiting, because the queue may still be empty when the move has not begun;
        // the tick must also have advanced.
        var tick = Engine.Engine.Tick;
        return player.WaitUntil(() => Engine.Engine.Tick > tick && Engine.QueueIsEmpty);
    }

    /// <summary>
    /// An item counts as a gem if its id is at most that of Yellow and its tile can be swapped. The
    /// query is lazy, so each enumeration reads the board as it is then.
    /// </summary>
    private IEnumerable<Point> Gems() => _context!.Configuration.Level.Tiles
        .Select(tile => tile.Position)
        .Where(tile => State.GetItem(tile) is { Id: <= ItemId.Yellow } && State.IsSwapable(tile));

    private bool IsUncovered(Point tile) => Player.Reaches(PixelOf(tile), _context!.Component.Content.SceneObject);

    private Vector2 PixelOf(Point tile) => Camera.Main.WorldToScreen(_context!.View.ScenePosition(tile));
}
