using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Quillon.Desktop.Input;

/// <summary>
/// Hears the left button's releases through an X11 connection of its own. The window library keeps only each
/// button's state at the end of an event poll, so a click pressed and released within one poll (a touchpad's
/// tap-to-click) leaves no trace there; its release still reaches this watcher as a raw input event, which every
/// client may listen to whatever holds the pointer, so the library's own input is untouched. Where there is no
/// X11 or no XInput 2 (Wayland without XWayland, Windows, macOS) it hears nothing.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed partial class X11ReleaseWatcher : IDisposable
{
    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";
    private const int GenericEvent = 35, XIRawButtonRelease = 16, XIAllMasterDevices = 1;

    private nint _display;
    private readonly int _opcode;

    private X11ReleaseWatcher(nint display, int opcode) { _display = display; _opcode = opcode; }

    /// <summary>A watcher on this display, or null when raw input events cannot be had.</summary>
    public static unsafe X11ReleaseWatcher? Open()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return null;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) { XCloseDisplay(display); return null; }
            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) { XCloseDisplay(display); return null; }
            XFlush(display);
            return new X11ReleaseWatcher(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>How many left-button releases (anywhere on the display) arrived since the last call.</summary>
    public unsafe int TakeLeftReleases()
    {
        if (_display == 0) return 0;
        int releases = 0;
        byte* ev = stackalloc byte[192];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            // XGenericEventCookie on 64-bit: type at 0, extension at 32, evtype at 36, data at 48.
            if (*(int*)ev != GenericEvent || *(int*)(ev + 32) != _opcode || *(int*)(ev + 36) != XIRawButtonRelease) continue;
            if (XGetEventData(_display, ev) == 0) continue;
            // XIRawEvent: detail (the button) at 56.
            byte* raw = *(byte**)(ev + 48);
            if (raw != null && *(int*)(raw + 56) == 1) releases++;
            XFreeEventData(_display, ev);
        }
        return releases;
    }

    public void Dispose()
    {
        if (_display == 0) return;
        XCloseDisplay(_display);
        _display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static unsafe partial int XNextEvent(nint display, byte* ev);
    [LibraryImport(X11)] private static unsafe partial int XGetEventData(nint display, byte* cookie);
    [LibraryImport(X11)] private static unsafe partial void XFreeEventData(nint display, byte* cookie);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(Xi)] private static unsafe partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
