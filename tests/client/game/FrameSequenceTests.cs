/*
 * Runs a sequence of two sprites with a gap between them at two frames a second, and notes which
 * sprite the renderer shows.
 */
namespace Starwhisker.Client.Tests;

public sealed class FrameSequenceTests
{
    [Fact]
    public void Each_sprite_has_its_turn_and_a_gap_keeps_the_one_before()
    {
        using var host = new TestHost(null, typeof(SpriteSequence).Assembly);
        host.Borrow("Sprites/Icons/Plus.svg");
        host.Borrow("Sprites/Icons/Minus.svg");
        var renderer = host.Spawn("""
            <Object>
              <SpriteRenderer />
              <SpriteRendererFrameSequence renderer='.' fps='2'>
                <SpriteSequence sprites='Sprites/Icons/Plus, none, Sprites/Icons/Minus' />
              </SpriteRendererFrameSequence>
            </Object>
            """).Require<SpriteRenderer>();
        List<string> shown = [];

        // Samples fall in the middle of each half-second frame, at 0.25, 0.75, 1.25 and 1.75
        // seconds. The second is the gap, which keeps Plus, and the fourth shows that the sequence
        // starts over.
        foreach (var seconds in new[] { 0.25f, 0.5f, 0.5f, 0.5f })
        {
            host.Run(seconds);
            shown.Add(Path.GetFileName(renderer.Sprite!.Name));
        }

        Assert.Equal(["Plus", "Plus", "Minus", "Plus"], shown);
    }
}
