using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// SIGTERM and SIGINT (a desktop's log-out, <c>kill</c>, Ctrl+C) as a request that the frame loop answers
/// on the game thread, the way it answers a closed window: the run ends and the store is saved. The
/// signal handler itself only raises the flag, since the store belongs to the game thread. A signal
/// that comes again within <see cref="SameRequest"/> is the same request arriving twice: a log-out or
/// <c>pkill</c> signals both <c>dotnet run</c> and the game, and <c>dotnet run</c> passes its signal on.
/// One that comes later, sent because the run did not end, ends the process at once as the system
/// would have.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>How long after the first signal another one still asks only for the same clean end.</summary>
    public static readonly TimeSpan SameRequest = TimeSpan.FromSeconds(2);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;
    private long firstAt;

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

    private void OnSignal(PosixSignalContext context) => context.Cancel = Take(Environment.TickCount64);

    /// <summary>Notes a signal that came at <paramref name="now"/> (milliseconds); true while it only asks for the clean end.</summary>
    internal bool Take(long now)
    {
        if (!requested)
        {
            firstAt = now;
            requested = true;
            return true;
        }

        return now - firstAt < (long)SameRequest.TotalMilliseconds;
    }
}
