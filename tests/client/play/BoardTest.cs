/*
 * Holds the one game and board that a test plays. Open comes first, since Host, Context, Record
 * and the settling check all reach through what it sets. xUnit makes and disposes a new instance
 * for each test case, so no two share a game.
 */
namespace Starwhisker.Client.Tests;

/// <summary>Tests that each play one fixture board.</summary>
public abstract class BoardTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected BoardDriver Board { get; private set; } = null!;

    protected TestHost Host => Game.Host;

    protected PlayerContext Context => Board.Context;

    public void Dispose()
    {
        // Game is still null when a test fails before Open.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(FixtureBoard fixture)
    {
        Game = BoardDriver.GameWith(fixture);
        Game.Host.IsVisible = false;
        Board = BoardDriver.Open(Game.Start());
    }

    protected void AssertSettlesAsTheEngine()
    {
        // A picture still between cells or not at full size would count as shown wrongly.
        Board.Settle();
        Board.AssertScreenIsEngine();
    }

    /// <summary>Notes down something of every event of a type from now on.</summary>
    protected List<TNote> Record<TEvent, TNote>(Func<TEvent, TNote> note) where TEvent : PlayerEvent, new()
    {
        List<TNote> notes = [];
        Context.Dispatcher.Event<TEvent>().Subscribe(Context.Lifetime, evt => notes.Add(note(evt)));
        return notes;
    }
}
