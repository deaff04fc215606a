using System.Runtime.InteropServices;

namespace Plonkaroo.Desktop;

/// <summary>
/// Keeps the screen from dimming or blanking while it is held, through the X server's screen saver: suspended where the
/// server's extension can do so, else reset every few seconds. It has a connection to the server of its own, which the
/// server drops with its suspension when the program ends, however it ends. Without an X server or the library that
/// reaches it (under Wayland, or on another system), it says so once and leaves the screen to the system.
/// </summary>
public sealed unsafe class ScreenSaver : IDisposable
{
    private const long ResetMilliseconds = 20_000;

    private readonly nint _display;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _flush;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _reset;
    private readonly delegate* unmanaged[Cdecl]<nint, int> _close;

    // Null where the server or the library cannot suspend the screen saver, which is then reset instead.
    private readonly delegate* unmanaged[Cdecl]<nint, int, void> _suspend;

    private bool _held;
    private long _lastReset;

    /// <param name="display">The X display's name; by default the one that the window opens on.</param>
    public ScreenSaver(string? display = null)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open)
            || !NativeLibrary.TryGetExport(x11, "XFlush", out nint flush)
            || !NativeLibrary.TryGetExport(x11, "XResetScreenSaver", out nint reset)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out nint close))
        {
            EngineLog.Info("The screen may dim while the game runs: there is no X library to keep it on.");
            return;
        }

        nint name = Marshal.StringToCoTaskMemUTF8(display);
        _display = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(name);
        Marshal.FreeCoTaskMem(name);
        if (_display == 0)
        {
            EngineLog.Info("The screen may dim while the game runs: there is no X server to keep it on.");
            return;
        }

        _flush = (delegate* unmanaged[Cdecl]<nint, int>)flush;
        _reset = (delegate* unmanaged[Cdecl]<nint, int>)reset;
        _close = (delegate* unmanaged[Cdecl]<nint, int>)close;
        _suspend = FindSuspend(_display);
        if (_suspend is null)
            EngineLog.Info("The X server's screen saver cannot be suspended here; it is reset now and then during play instead.");
    }

    /// <summary>Holds the screen on while <paramref name="on"/> is true, and lets it dim again once it is not. Called every turn.</summary>
    public void Hold(bool on)
    {
        if (_display == 0)
            return;
        long now = Environment.TickCount64;
        if (on == _held && (!on || _suspend is not null || now - _lastReset < ResetMilliseconds))
            return;

        // A suspension does not end a screen saver that is already on, while a reset does.
        if (on)
        {
            _reset(_display);
            _lastReset = now;
        }

        if (_suspend is not null)
            _suspend(_display, on ? 1 : 0);
        _flush(_display);
        _held = on;
    }

    public void Dispose()
    {
        if (_display != 0)
            _close(_display);
    }

    // Suspending came with version 1.1 of the extension.
    private static delegate* unmanaged[Cdecl]<nint, int, void> FindSuspend(nint display)
    {
        if (!NativeLibrary.TryLoad("libXss.so.1", out nint xss)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverQueryExtension", out nint query)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverQueryVersion", out nint version)
            || !NativeLibrary.TryGetExport(xss, "XScreenSaverSuspend", out nint suspend))
        {
            return null;
        }

        int eventBase = 0, errorBase = 0, major = 0, minor = 0;
        bool present = ((delegate* unmanaged[Cdecl]<nint, int*, int*, int>)query)(display, &eventBase, &errorBase) != 0
            && ((delegate* unmanaged[Cdecl]<nint, int*, int*, int>)version)(display, &major, &minor) != 0;
        return present && (major, minor).CompareTo((1, 1)) >= 0 ? (delegate* unmanaged[Cdecl]<nint, int, void>)suspend : null;
    }
}
