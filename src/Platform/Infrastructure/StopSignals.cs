using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// SIGTERM and SIGINT (a desktop's log-out, <c>kill</c>, Ctrl+C) as a request that the frame loop answers
/// on the game thread, the way it answers a closed window: the run ends and the store is saved. The
/// signal handler itself only raises the flag, since the store belongs to the game thread. A second
/// signal, sent because the run did not end, ends the process at once as the system would have.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    /// <summary>Catches both signals until disposed.</summary>
    public StopSignals() =>
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal)];

    /// <summary>A signal asked the run to end.</summary>
    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !requested;
        requested = true;
    }
}
