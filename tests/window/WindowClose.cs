using System.Runtime.InteropServices;

namespace Orvo.WindowTests;

/// <summary>
/// Asks a window to close the way a window manager does when the player clicks its close button: a
/// WM_DELETE_WINDOW message. The test display runs no window manager, so the test sends it itself.
/// </summary>
static partial class WindowClose
{
    const int kClientMessage = 33;
    const int kEventSize = 192;

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, byte[] e);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    public static void Request(nint window)
    {
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("The test display could not be opened.");
        try
        {
            var e = new byte[kEventSize];
            BitConverter.TryWriteBytes(e.AsSpan(0), kClientMessage);
            BitConverter.TryWriteBytes(e.AsSpan(16), 1);
            BitConverter.TryWriteBytes(e.AsSpan(24), (long)display);
            BitConverter.TryWriteBytes(e.AsSpan(32), (long)window);
            BitConverter.TryWriteBytes(e.AsSpan(40), (long)XInternAtom(display, "WM_PROTOCOLS", 0));
            BitConverter.TryWriteBytes(e.AsSpan(48), 32);
            BitConverter.TryWriteBytes(e.AsSpan(56), (long)XInternAtom(display, "WM_DELETE_WINDOW", 0));
            XSendEvent(display, window, 0, 0, e);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
