using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// The X server's raw mouse-button events, read on a connection of the game's own. Unlike the state
/// raylib keeps, they arrive one by one, so a press and release between two frames is not lost. They
/// cover the whole screen, not only the window: the caller decides whether the pointer was over it.
/// Where there is no X server (a Wayland-only desktop) or no XInput 2, there is nothing to open and
/// clicks are only what raylib sees.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int XEventSize = 192;

    // XGenericEventCookie and XIRawEvent on 64-bit Linux.
    private const int CookieExtensionOffset = 32;
    private const int CookieEventTypeOffset = 36;
    private const int CookieDataOffset = 48;
    private const int RawDetailOffset = 56;

    private readonly nint display;
    private readonly int opcode;

    private X11RawButtons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>The raw-button events of the default display, or null where they cannot be had.</summary>
    public static X11RawButtons? TryOpen()
    {
        try
        {
            return Open();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands every raw press and release since the last call to <paramref name="filter"/>, in order.</summary>
    public void Drain(QuickClickFilter filter)
    {
        byte* buffer = stackalloc byte[XEventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            if (*(int*)buffer == GenericEvent && *(int*)(buffer + CookieExtensionOffset) == opcode && XGetEventData(display, buffer) != 0)
            {
                Hand(filter, *(int*)(buffer + CookieEventTypeOffset), *(int*)(*(byte**)(buffer + CookieDataOffset) + RawDetailOffset));
                XFreeEventData(display, buffer);
            }
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private static X11RawButtons? Open()
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        // From XInput 2.1 on, raw events reach every client that asks, even while the window holds
        // the pointer grab a press gives it; announced as 2.0, the releases would never come.
        int major = 2;
        int minor = 1;
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
        {
            _ = XCloseDisplay(display);
            return null;
        }

        byte* bits = stackalloc byte[3];
        new Span<byte>(bits, 3).Clear();
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 3, Bits = bits };
        _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        _ = XFlush(display);
        return new X11RawButtons(display, opcode);
    }

    private static void Hand(QuickClickFilter filter, int eventType, int xButton)
    {
        // X numbers the buttons left 1, middle 2, right 3; the engine left 0, right 1, middle 2.
        int button = xButton switch { 1 => 0, 2 => 2, 3 => 1, _ => -1 };
        if (eventType == RawButtonPress)
        {
            filter.Press(button);
        }
        else if (eventType == RawButtonRelease)
        {
            filter.Release(button);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
