using System.Runtime.InteropServices;

namespace Starwhisker.Desktop.Tests;

public sealed partial class EndingSignalsTests
{
    /// <summary>Each is sent to this very process, as the terminal or the system sends it to the game's.</summary>
    [Theory]
    [InlineData(PosixSignal.SIGINT, 2)]
    [InlineData(PosixSignal.SIGQUIT, 3)]
    [InlineData(PosixSignal.SIGTERM, 15)]
    [InlineData(PosixSignal.SIGHUP, 1)]
    public void A_signal_that_asks_the_game_to_end_closes_it_as_its_window_does(PosixSignal signal, int number)
    {
        using var closed = new ManualResetEventSlim();
        using var heard = new ManualResetEventSlim();
        var isKeptByTheGame = false;

        // Heard after the game's own handler. It keeps this process alive where the game would not, so that the test
        // fails instead of the whole run.
        using var keepAlive = PosixSignalRegistration.Create(signal, context =>
        {
            isKeptByTheGame = context.Cancel;
            context.Cancel = true;
            heard.Set();
        });
        using (new EndingSignals(closed.Set))
        {
            Assert.Equal(0, Kill(Environment.ProcessId, number));

            // A process that was started to ignore it, as nohup has the hang-up ignored, goes on ignoring it, as asked.
            if (IsIgnored(number))
            {
                Assert.False(closed.Wait(TimeSpan.FromSeconds(1)), $"{signal} closed the game, which was to ignore it");
                return;
            }

            Assert.True(closed.Wait(TimeSpan.FromSeconds(10)), $"{signal} did not close the game");
            Assert.True(heard.Wait(TimeSpan.FromSeconds(10)), $"{signal} did not reach the test");
        }

        Assert.True(isKeptByTheGame, $"{signal} would have ended the process there and then");
    }

    /// <summary>Whether this process ignores a signal, as the system's account of it says.</summary>
    private static bool IsIgnored(int number)
    {
        const string Ignored = "SigIgn:";
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(Ignored, StringComparison.Ordinal));
        return line is not null && ((Convert.ToUInt64(line[Ignored.Length..].Trim(), 16) >> (number - 1)) & 1) == 1;
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
