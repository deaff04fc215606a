/*
 * Drives the pointer of an X display through native calls, over a connection held from
 * construction to Dispose. Down turns a point of the game into a position on the desktop, moves
 * there and presses; Up releases. IsDown records the button's state, so repeated calls to Down
 * drag and a second Up does nothing.
 */
using System.Runtime.InteropServices;
using Plonkaroo.Desktop;
using Raylib_cs;

namespace Plonkaroo.Playtest;

/// <summary>
/// The display's own mouse, moved and pressed through the X server's test extension, so that the program hears it as it would
/// hear a player's. The game only learns of it when the window next reads its input.
/// </summary>
internal sealed partial class SystemMouse : IFinger, IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const int CurrentScreen = -1;
    private const uint LeftButton = 1;

    /// <summary>
    /// A null name makes Xlib take the display from the DISPLAY variable.
    /// </summary>
    private readonly nint _display = XOpenDisplay(0);

    public SystemMouse()
    {
        if (_display == 0)
            throw new PlaytestException("The display cannot be opened for its mouse.");
    }

    public bool IsDown { get; private set; }

    /// <summary>
    /// The floor on the frame time caps the rate at 240 and avoids dividing by zero.
    /// </summary>
    public double FramesPerSecond => 1 / Math.Max(Time.UnscaledDelta, 1 / 240f);

    public void Down(Vector2 point)
    {
        var window = new PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var screen = Letterbox.In(window);
        var corner = Raylib.GetWindowPosition();
        int x = (int)MathF.Round(corner.X + screen.X + point.X);
        // Points count upwards from the bottom, the desktop downwards from the top. With the
        // window at 100, a height of 960, no letterbox margin and a point at 200, y is 860.
        int y = (int)MathF.Round(corner.Y + window.Height - screen.Y - point.Y);
        _ = XTestFakeMotionEvent(_display, CurrentScreen, x, y, 0);
        if (!IsDown)
            _ = XTestFakeButtonEvent(_display, LeftButton, 1, 0);
        IsDown = true;
        // Xlib buffers requests, so without a flush the events could stay unsent.
        _ = XFlush(_display);
    }

    public void Up()
    {
        if (!IsDown)
            return;
        _ = XTestFakeButtonEvent(_display, LeftButton, 0, 0);
        _ = XFlush(_display);
        IsDown = false;
    }

    public void Dispose()
    {
        // Releases before the connection closes, so that the display is not left with its button
        // held.
        Up();
        _ = XCloseDisplay(_display);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
