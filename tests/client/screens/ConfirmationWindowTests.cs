/*
 * Drives the confirmation window inside a started game. The constructor opens it with the
 * "Restart" question and passes `_answers.Add` as the callback, so each answer given lands in a
 * list. xUnit builds a new instance for each case, so each begins with an open window and an empty
 * list.
 */
namespace Starwhisker.Client.Tests;

public sealed class ConfirmationWindowTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();
    private readonly List<bool> _answers = [];

    public ConfirmationWindowTests() => _game.Open<UIConfirmationWindow>(new UIConfirmationWindowData("Restart", _answers.Add));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    [InlineData("Close", false)]
    public void The_question_is_answered_once_even_by_a_double_click(string button, bool answer)
    {
        Assert.Equal("Start over?", _game.TextOf("Confirmation/Title"));

        _game.Host.Click(button);
        // This second click goes to Yes in each case, so after No or Close a late answer would
        // append true and break the one-element comparison.
        _game.Host.Click("Yes");
        Assert.False(_game.Host.Find<Button>("Yes").IsInteractable);
        // Gives the closing window time to disappear before the search for it.
        _game.Host.Run(0.3f);

        Assert.Equal([answer], _answers);
        Assert.Empty(_game.Host.FindAll("Confirmation"));
    }

    [Fact]
    public void The_title_follows_a_change_of_language()
    {
        Localization.SetLanguage("Russian", "ru");

        Assert.Equal("Начать заново?", _game.TextOf("Confirmation/Title"));
    }

    [Fact]
    public void The_frame_shrinks_into_a_narrow_window_and_keeps_clicks_from_the_menu()
    {
        _game.Host.PixelSize = new(300, 900);
        _game.Host.Step(3);

        Assert.False(_game.Host.CanClick(_game.Host.Find("Menu/Settings")));
        _game.Click("Close");
        Assert.True(_game.Host.CanClick(_game.Host.Find("Menu/Settings")));
    }
}
