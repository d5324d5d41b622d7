/*
 * Checks how long the pacer sleeps after frames that end on time and after one that ends far too
 * late.
 */
namespace Starwhisker.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Frames_keep_their_beat_but_do_not_hurry_after_a_stall()
    {
        var pacer = new FramePacer();
        int[] frameEnds = [5, 27, 1000, 1005];

        var sleeps = frameEnds.Select(end => pacer.TimeToSleep(TimeSpan.FromMilliseconds(end), 50).TotalMilliseconds);

        // 50 frames a second are 20 ms apart: 5 waits for 20 and 27 for 40. 1000 is long past 60,
        // so there is no sleep and the beat starts anew from there, which makes 1005 wait for
        // 1020.
        Assert.Equal([15, 13, 0, 15], sleeps);
    }
}
