using System.Runtime.InteropServices;

namespace Starwhisker.Desktop;

/// <summary>Takes each signal by which the player or their system asks the game to end as a close of its window.</summary>
internal sealed class EndingSignals : IDisposable
{
    // Besides the terminal's interrupt and quit keys and the system's request to end, a terminal that is closed or a
    // remote login that drops hangs up: each leaves the player expecting their progress kept, as a closed window keeps it.
    private static readonly PosixSignal[] Ending = [PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;

    /// <param name="close">Called on a thread of the runtime's, never the game's.</param>
    public EndingSignals(Action close) =>
        _registrations = Array.ConvertAll(Ending, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            close();
        }));

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
