/*
 * Goes through the tutorials step by step and checks that the message, the arrow and the cut-outs
 * in the shade fit what the step points at. For each step the test sets a language, translates the
 * message again, resizes the window and calls AssertPointsAtItsSubject. The step is completed only
 * after all combinations, because completing it moves the tutorial on to the next one.
 */
namespace Starwhisker.Client.Tests;

public sealed class TutorialLooksTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 8, 11, 14];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_step_reads_well_and_leaves_what_it_points_at_in_sight(int level)
    {
        using var game = new GameDriver().WithProgress(level).Start();
        var board = BoardDriver.Open(game, level);
        while (game.WaitForTutorialStep() is { } step)
        {
            var message = game.Host.Find<UITutWindowComponent>("TutWindow");
            // The message is set again after each change of language, as the window would
            // otherwise keep the old text.
            void Translate() => message.Description = Localization.Translate(step.TextDescription);
            game.CheckScreen(step.TextDescription, Translate);

            // What follows the language, such as the message and its button, must leave the subject in sight too.
            foreach (var (language, code) in GameDriver.Languages)
            {
                Localization.SetLanguage(language, code);
                Translate();
                foreach (var size in new Vector2[] { new(540, 960), new(900, 900), new(760, 900), new(2520, 1080), new(1280, 800) })
                {
                    game.Host.PixelSize = size;
                    // Gives the layout a few frames to follow the new size before its rectangles
                    // are read.
                    game.Host.Step(4);
                    AssertPointsAtItsSubject(game.Host, board, step, code);
                }
            }

            game.CompleteTutorialStep(board);
        }
    }

    /// <summary>
    /// Collects the rectangles that the step points at, in world units, and compares them with the
    /// holes, the bubble and the arrow. The language only serves the failure messages.
    /// </summary>
    private static void AssertPointsAtItsSubject(TestHost host, BoardDriver board, StepDescription step, string language)
    {
        var (view, tileSize) = (board.Context.View, board.Context.Component.Content.WorldScale);
        // The order matters, as the arrow is checked against the first entry. An edge is put
        // before the target, and the target before the tiles, so a step with a target and two
        // tiles has three subjects and its arrow belongs to the target.
        List<Rect> subjects = [.. step.Positions.Points.Select(tile => Rect.Around(view.ScenePosition(tile.Point), tileSize))];
        if (step.Target is not null)
            subjects.Insert(0, RectOf($"HUDPlay/{step.Target}"));

        if (step.Edge is { } edge)
            subjects.Insert(0, Rect.Around(view.Component.ContentToWorld(view.Converter.TileToWorld(edge)), tileSize / 2));

        var holes = host.FindAll<TutorialShade>().Single().Holes;
        // Equal counts and a hole around the centre of each subject are both needed: the first
        // finds a superfluous hole, the second a misplaced one.
        Assert.Equal(subjects.Count, holes.Count);
        Assert.All(subjects, subject => Assert.Contains(holes, hole => hole.Contains(subject.Center)));
        Assert.False(subjects.Any(RectOf("TutWindow/Bubble").Overlaps), $"The bubble covers the subject at {host.PixelSize} in {language}");
        if (!step.UseArrow)
            return;

        var arrow = host.Find("Tutorial/Arrow").Transform;
        // The point (0, -40) is in the arrow's own space, so its turn and scale are taken into
        // account.
        Assert.True(subjects[0].Contains(arrow.ToWorld(new(0, -40))), $"The arrow misses at {host.PixelSize} in {language}");
        Assert.False(RectOf("Tutorial/Arrow").Overlaps(RectOf("TutWindow/Bubble")), $"The bubble covers the arrow in {language}");

        Rect RectOf(string path) => host.Find<RectTransform>(path).WorldRect;
    }
}
