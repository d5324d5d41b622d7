namespace Starwhisker.Desktop.Tests;

public sealed class CloseRequestTests
{
    public enum Asked { WithNoBox, BeforeTheBox, WhileTheBoxIsUp, AfterTheBoxWasAnswered }

    /// <summary>The close is asked from another thread, as a signal's handler asks it.</summary>
    [Theory]
    [InlineData(Asked.WithNoBox, false, false)]
    [InlineData(Asked.BeforeTheBox, false, false)]
    [InlineData(Asked.WhileTheBoxIsUp, true, true)]
    [InlineData(Asked.AfterTheBoxWasAnswered, true, false)]
    public void Only_a_close_asked_while_a_box_holds_the_game_ends_it_from_the_asking_thread(
        Asked asked, bool boxShows, bool endsThere)
    {
        var endedBy = new List<int>();
        var close = new CloseRequest(() => endedBy.Add(Environment.CurrentManagedThreadId));
        var shown = false;
        void AskElsewhere() => Task.Factory.StartNew(close.Ask, TaskCreationOptions.LongRunning).Wait();

        if (asked == Asked.BeforeTheBox)
            AskElsewhere();

        if (asked != Asked.WithNoBox)
        {
            close.ShowBox(() =>
            {
                shown = true;
                if (asked == Asked.WhileTheBoxIsUp)
                    AskElsewhere();
            });
        }

        if (asked is Asked.WithNoBox or Asked.AfterTheBoxWasAnswered)
            AskElsewhere();

        Assert.True(close.IsAsked);
        Assert.Equal(boxShows, shown);
        Assert.Equal(endsThere ? 1 : 0, endedBy.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, endedBy);
    }
}
