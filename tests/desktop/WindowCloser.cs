/*
 * Sends a window the WM_DELETE_WINDOW message over a display connection of its own, opened and
 * closed within the one call. The event is written by hand into raw memory, so the offsets follow
 * the layout of the C struct where long and pointers take 8 bytes. Success means that the request
 * was sent, not that the window has closed.
 */
using System.Runtime.InteropServices;

namespace Velmora.Tests.DesktopTests;

/// <summary>Asks a window on the X display to close, as a window manager's close button does.</summary>
internal static partial class WindowCloser
{
    private const int ClientMessage = 33;
    private const string X11 = "libX11.so.6";

    /// <exception cref="InvalidOperationException">The display cannot be opened, or the request not sent.</exception>
    public static unsafe void RequestClose(ulong window)
    {
        nint display = XOpenDisplay(null);
        if (display == 0)
        {
            throw new InvalidOperationException("The X display cannot be opened.");
        }

        try
        {
            // An XClientMessageEvent, inside the 24 longs of an XEvent.
            long* message = stackalloc long[24];
            // Fields not set below, the timestamp among them, must read as zero.
            new Span<long>(message, 24).Clear();
            *(int*)message = ClientMessage;
            message[4] = (long)window;
            message[5] = (long)XInternAtom(display, "WM_PROTOCOLS", false);
            *(int*)(message + 6) = 32;
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            // With a mask of 0 the event goes to the client that created the window.
            if (XSendEvent(display, window, false, 0, message) == 0)
            {
                throw new InvalidOperationException($"The request to close window {window} could not be sent.");
            }

            // XSendEvent only queues the request; this pushes it out.
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport(X11)]
    private static unsafe partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static unsafe partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, long* message);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
