using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Whether a window can be opened at all. The window library only warns when it finds no display, and the
/// graphics calls after it then crash the process, so the display is looked for before the window is made.
/// </summary>
/// <remarks>
/// The probe's connection stays open until the window has its own (<see cref="Release"/>): an X server with no
/// other client resets itself when its last connection closes, and the window would then wait for that reset.
/// </remarks>
internal static class DisplayProbe
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr OpenDisplay(IntPtr name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int CloseDisplay(IntPtr display);

    private static IntPtr s_held;
    private static CloseDisplay? s_close;

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (s_held != IntPtr.Zero) return true;
        // DISPLAY names a server: try to reach it. Without the X library the window library cannot either, but
        // then let it try and say why.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) ||
            !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
            !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return true;
        var display = Marshal.GetDelegateForFunctionPointer<OpenDisplay>(open)(IntPtr.Zero);
        if (display == IntPtr.Zero) return false;
        s_close = Marshal.GetDelegateForFunctionPointer<CloseDisplay>(close);
        s_held = display;
        return true;
    }

    /// <summary>Closes the probe's connection; called once the window is open (or failed to open).</summary>
    public static void Release()
    {
        if (s_held == IntPtr.Zero) return;
        s_close!(s_held);
        s_held = IntPtr.Zero;
    }
}
