using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Asks the X server, through the X protocol library the window system itself loads, whether it lets
/// this process in and can draw OpenGL: a server that refuses the client (no authorisation) or lacks the
/// GLX extension makes the window system fail to start, after which raylib dies natively. The library
/// prints the server's reason for a refusal on standard error itself; that is held back while it
/// connects, so the game's own line is the one the player reads.
/// </summary>
internal sealed partial class X11Check : IDisposable
{
    private const string Library = "libxcb.so.1";
    private const string C = "libc";
    private const int StandardError = 2;
    private const int WriteOnly = 1;
    private const string Glx = "GLX";

    // xcb_query_extension_reply_t: response type, pad, sequence (2), length (4), then "present".
    private const int PresentOffset = 8;

    private IntPtr connection;

    private X11Check(IntPtr connection, string? problem)
    {
        this.connection = connection;
        Problem = problem;
    }

    /// <summary>Why no window can open on the display DISPLAY names; null when it can (or when there is no protocol library to ask).</summary>
    public string? Problem { get; }

    /// <summary>
    /// Connects to the display DISPLAY names and asks. The connection is held until disposed: an X
    /// server that loses its last client resets itself (Xvfb does), and the window must not open during
    /// that reset, so it is let go of once the window is open.
    /// </summary>
    public static X11Check Ask()
    {
        IntPtr connection;
        try
        {
            connection = QuietlyConnect();
        }
        catch (DllNotFoundException)
        {
            return new X11Check(IntPtr.Zero, null);
        }

        return new X11Check(
            connection,
            xcb_connection_has_error(connection) != 0
                ? "the X server refused the connection (is this user allowed on the display? see XAUTHORITY)"
                : HasGlx(connection) ? null : "the X server has no GLX extension, so OpenGL can't draw there");
    }

    public void Dispose()
    {
        if (connection != IntPtr.Zero)
        {
            xcb_disconnect(connection);
            connection = IntPtr.Zero;
        }
    }

    private static IntPtr QuietlyConnect()
    {
        int saved = dup(StandardError);
        int nowhere = open("/dev/null", WriteOnly);

        // Should holding back fail, the library's own words reach the console as well: no harm done.
        bool quiet = saved >= 0 && nowhere >= 0 && dup2(nowhere, StandardError) >= 0;
        try
        {
            return xcb_connect(IntPtr.Zero, IntPtr.Zero);
        }
        finally
        {
            if (quiet)
            {
                _ = dup2(saved, StandardError);
            }

            foreach (int handle in (int[])[saved, nowhere])
            {
                _ = handle >= 0 ? close(handle) : 0;
            }
        }
    }

    private static bool HasGlx(IntPtr connection)
    {
        uint cookie = xcb_query_extension(connection, (ushort)Glx.Length, Glx);
        IntPtr reply = xcb_query_extension_reply(connection, cookie, IntPtr.Zero);
        if (reply == IntPtr.Zero)
        {
            return false;
        }

        try
        {
            return Marshal.ReadByte(reply, PresentOffset) != 0;
        }
        finally
        {
            Marshal.FreeHGlobal(reply);
        }
    }

    [LibraryImport(C)]
    private static partial int dup(int handle);

    [LibraryImport(C)]
    private static partial int dup2(int handle, int into);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(C)]
    private static partial int close(int handle);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr xcb_connect(IntPtr displayName, IntPtr screen);

    [LibraryImport(Library)]
    private static partial int xcb_connection_has_error(IntPtr connection);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint xcb_query_extension(IntPtr connection, ushort nameLength, string name);

    [LibraryImport(Library)]
    private static partial IntPtr xcb_query_extension_reply(IntPtr connection, uint cookie, IntPtr error);

    [LibraryImport(Library)]
    private static partial void xcb_disconnect(IntPtr connection);
}
