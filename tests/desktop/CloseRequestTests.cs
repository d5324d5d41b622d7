/*
 * Checks which thread ends the game when a close is asked for around a message box. A box holds
 * the game's thread, so a close asked meanwhile has to end the game from the asking thread; at
 * other times it is just noted for the game to take up. The test's thread plays the game's,
 * Elsewhere plays the others, and lists of thread ids record who showed the box and who ended the
 * game.
 */
namespace Starwhisker.Desktop.Tests;

public sealed class CloseRequestTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public enum Asked
    {
        WithNoBox, BeforeTheBox, WhileTheBoxIsUp, AfterTheBoxWasAnswered,
        BeforeTheGameTookUpABoxFromElsewhere, WhileABoxFromElsewhereIsUp,
    }

    /// <summary>
    /// The close is asked from another thread, as a signal's handler asks it, of a request made on this one, the game's,
    /// which takes up what other threads asked for at its next frame.
    /// </summary>
    [Theory]
    [InlineData(Asked.WithNoBox, false, false)]
    [InlineData(Asked.BeforeTheBox, false, false)]
    [InlineData(Asked.WhileTheBoxIsUp, true, true)]
    [InlineData(Asked.AfterTheBoxWasAnswered, true, false)]
    [InlineData(Asked.BeforeTheGameTookUpABoxFromElsewhere, false, false)]
    [InlineData(Asked.WhileABoxFromElsewhereIsUp, true, true)]
    public void Only_a_close_asked_while_a_box_holds_the_game_ends_it_from_the_asking_thread(
        Asked asked, bool boxShows, bool endsThere)
    {
        var game = Environment.CurrentManagedThreadId;
        var endedBy = new List<int>();
        var shownBy = new List<int>();
        var close = new CloseRequest(() => endedBy.Add(Environment.CurrentManagedThreadId));
        void AskElsewhere() => Elsewhere(close.Ask);
        void ShowBox() => close.ShowBox(() =>
        {
            shownBy.Add(Environment.CurrentManagedThreadId);
            // Asked from inside the box's callback, while the game's thread is stuck in it and
            // waits for the asking one.
            if (asked is Asked.WhileTheBoxIsUp or Asked.WhileABoxFromElsewhereIsUp)
                AskElsewhere();
        });

        if (asked == Asked.BeforeTheBox)
            AskElsewhere();

        // Called from another thread, ShowBox has to return without showing anything: the game's
        // thread is waiting in Elsewhere and could not show the box until later.
        if (asked is Asked.BeforeTheGameTookUpABoxFromElsewhere or Asked.WhileABoxFromElsewhereIsUp)
            Elsewhere(ShowBox);
        else if (asked != Asked.WithNoBox)
            ShowBox();

        if (asked is Asked.WithNoBox or Asked.AfterTheBoxWasAnswered or Asked.BeforeTheGameTookUpABoxFromElsewhere)
            AskElsewhere();

        // Stands for the game's next frame, where boxes from other threads are shown. With a close
        // already asked for, the waiting box is dropped.
        close.ShowBoxesFromElsewhere();

        Assert.True(close.IsAsked);
        // Whoever wanted the box, it is shown on the game's thread, or not at all when the close
        // came first.
        Assert.Equal(boxShows ? [game] : [], shownBy);
        Assert.Equal(endsThere ? 1 : 0, endedBy.Count);
        Assert.DoesNotContain(game, endedBy);
    }

    /// <summary>
    /// LongRunning gives the action a thread of its own, so its id differs from the game's. The
    /// timeout turns a deadlock between the two into a failure.
    /// </summary>
    private static void Elsewhere(Action action) =>
        Assert.True(Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).Wait(Patience), "the other thread never came back");
}
