/*
 * Replaces one template at a time with XML that names an unknown component, then plays up to the
 * point where that template is needed. The game has to end by itself, with a single shown error
 * that starts with the file and line.
 */
namespace Starwhisker.Client.Tests;

public sealed class BrokenTemplateTests
{
    [Theory]
    [InlineData("Windows/LevelInfoWindow.xml", "Level1/Medal", "Windows/LevelInfoWindow.xml(1): there is no Component called 'Nonsense'")]
    [InlineData("Windows/LevelInfo/Target.xml", "Level1/Medal", "Windows/LevelInfo/Target.xml(1)")]
    [InlineData("Parts/Stars.xml", "Level1/Medal", "Parts/Stars.xml(1)")]
    [InlineData("Windows/WindowEffect.xml", "Level1/Medal", "Windows/WindowEffect.xml(1)")]
    [InlineData("Windows/Tutorial.xml", "Level1/Medal Body/Play", "Windows/Tutorial.xml(1)")]
    [InlineData("Windows/TutWindow.xml", "Level1/Medal Body/Play", "Windows/TutWindow.xml(1)")]
    public void A_broken_template_of_the_interface_ends_the_game_with_its_file_and_line(string file, string clicks, string reason)
    {
        using var game = new GameDriver((file, "<Rect><Nonsense /></Rect>")).Start();

        // Templates are needed at different moments, so the paths, split at spaces, lead from the
        // map to the window that uses the broken one.
        foreach (var path in clicks.Split(' '))
            game.Click(path);
        // The error may take some frames to end the game; the limit keeps a game that goes on from
        // hanging the test.
        game.Host.RunUntil(() => game.Host.Runtime.ExitCode is not null, limit: 5);

        Assert.StartsWith(reason, Assert.Single(game.Host.ShownErrors));
        game.TakeProblems();
    }
}
