/*
 * Plays a small skeleton sequence frame by frame and checks the order of its clips under each of
 * the two loop settings.
 */
namespace Starwhisker.Client.Tests;

public sealed class SkeletonSequenceTests
{
    [Theory]
    [InlineData("loopLastClip", "blink blink happy")]
    [InlineData("loopAllSequence", "blink blink happy blink blink happy")]
    public void A_sequence_repeats_its_items_skips_the_unnamed_and_loops(string loop, string expected)
    {
        using var game = new GameDriver(("Figure.xml", $"""
            <Object>
              <SkeletonPlayer skeleton="Skeletons/Cat" />
              <SkeletonSequence {loop}="true">
                <Item name="blink" repitedCount="2" /><Item /><Item name="happy" />
              </SkeletonSequence>
            </Object>
            """));
        var figure = Assets.Require<SceneObject>("Figure").Clone().Require<SkeletonPlayer>();

        List<Playback> played = [];
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Host.Step();
            // A playback stays current for many frames, so it is noted once, when first seen.
            if (figure.Playing(0) is { Animation.Name: "blink" or "happy" } playing && !played.Contains(playing))
                played.Add(playing);
        }

        // With loopLastClip the list ends at three, because happy goes on as one looping playback.
        // With loopAllSequence the six names are two rounds.
        Assert.Equal(expected, string.Join(' ', played.Take(6).Select(playback => playback.Animation.Name)));
        Assert.Equal(loop == "loopLastClip", played[^1].Loop);
    }
}
