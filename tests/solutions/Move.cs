using Starwhisker.Engine;

namespace Starwhisker.Solutions;

/// <summary>One thing a player does on the board, written "3,2-3,3" for a swap and "4@3,2" for a cast of spell 4.</summary>
public abstract record Move
{
    public static Move Parse(string text) => text.Split('-', '@') switch
    {
        [var spell, var target] when text.Contains('@') => new CastMove(int.Parse(spell), ParseTile(target)),
        [var from, var to] => new SwapMove(ParseTile(from), ParseTile(to)),
        _ => throw new FormatException($"\"{text}\" is no move."),
    };

    /// <summary>Reads moves that spaces separate.</summary>
    public static Move[] ParseAll(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    /// <summary>Makes the move in the game's next tick.</summary>
    public void PlayOn(IEngine game)
    {
        var action = ToAction();
        action.Tick = game.Tick + 1;
        game.AddAction(action);
        game.FastForward(action.Tick);
    }

    protected abstract InputAction ToAction();

    private static Point ParseTile(string text) => text.Split(',') is [var x, var y]
        ? new Point(int.Parse(x), int.Parse(y))
        : throw new FormatException($"\"{text}\" is no tile.");
}
