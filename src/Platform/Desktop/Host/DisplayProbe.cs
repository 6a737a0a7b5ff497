using System.Globalization;
using System.Net.Sockets;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Knocks on the X server's door before raylib does: raylib goes on after its window system failed to
/// start and the process dies natively, so the host must know beforehand. The probe only connects to the
/// server's socket, and holds the connection until the window is open: an X server that loses its last
/// client resets itself (Xvfb does), and a window opened during that reset fails.
/// </summary>
internal sealed class DisplayProbe : IDisposable
{
    private static readonly TimeSpan NetworkWait = TimeSpan.FromSeconds(2);

    private readonly Socket? connection;

    private DisplayProbe(Socket? connection) => this.connection = connection;

    /// <summary>A held connection to the display named by DISPLAY (nothing to hold off Linux); null when no display answers.</summary>
    public static DisplayProbe? Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayProbe(null);
        }

        return TryParse(Environment.GetEnvironmentVariable("DISPLAY"), out string host, out int number) && Open(host, number) is { } socket
            ? new DisplayProbe(socket)
            : null;
    }

    /// <summary>Reads DISPLAY's "[host]:number[.screen]"; an empty host (or "unix") is this machine's local socket.</summary>
    public static bool TryParse(string? display, out string host, out int number)
    {
        host = "";
        number = 0;
        int colon = display?.LastIndexOf(':') ?? -1;
        if (colon < 0)
        {
            return false;
        }

        string rest = display![(colon + 1)..];
        int dot = rest.IndexOf('.', StringComparison.Ordinal);
        host = display[..colon];
        return int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    public void Dispose() => connection?.Dispose();

    private static Socket? Open(string host, int number)
    {
        if (host is "" or "unix")
        {
            // The server listens on a file socket and, on Linux, the same name in the abstract namespace.
            string path = $"/tmp/.X11-unix/X{number}";
            return Open(new UnixDomainSocketEndPoint(path)) ?? Open(new UnixDomainSocketEndPoint("\0" + path));
        }

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (socket.ConnectAsync(host, 6000 + number).Wait(NetworkWait))
            {
                return socket;
            }
        }
        catch (AggregateException)
        {
        }

        socket.Dispose();
        return null;
    }

    private static Socket? Open(UnixDomainSocketEndPoint endPoint)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(endPoint);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }
}
