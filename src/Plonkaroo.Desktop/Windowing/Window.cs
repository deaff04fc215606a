using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>The process's one window, with its OpenGL context. Without a display, opening it ends the process.</summary>
public sealed class Window : IDisposable
{
    private const string Title = "Plonkaroo";
    private const float ShareOfMonitor = 0.88f;

    /// <summary>The size that the window takes unless it is given one, and that the monitor may scale.</summary>
    public static readonly PixelSize Reference = new(720, 1280);

    private bool _hadFocus;

    /// <param name="size">Null fits it to the monitor.</param>
    /// <param name="paced">False presents frames as fast as they come.</param>
    public Window(PixelSize? size, bool paced = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (paced ? ConfigFlags.VSyncHint : 0));
        NativeLog.WatchOpening(() => Raylib.InitWindow((size ?? Reference).Width, (size ?? Reference).Height, Title));
        Raylib.SetWindowMinSize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? 60 : 0);
        if (size is null)
            FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    /// <summary>In the pixels that are drawn, which on a dense monitor are more than those the mouse counts.</summary>
    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Letterbox Letterbox => Letterbox.In(Size);

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Minimised, or without the focus that it once had. With no window manager it never gets any, and runs.</summary>
    public bool InBackground
    {
        get
        {
            _hadFocus |= Raylib.IsWindowFocused();
            return IsMinimised || (_hadFocus && !Raylib.IsWindowFocused());
        }
    }

    public void SetIcon(string pictureFile)
    {
        var icon = Raylib.LoadImage(pictureFile);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Shows what was drawn, waits for the next frame's turn and takes in the system's events.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    /// <summary>Takes in the system's events without drawing.</summary>
    public void Poll() => Raylib.PollInputEvents();

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = area * ShareOfMonitor / Reference.ToVector();
        var size = Vector2.Max(Reference.ToVector() * MathF.Min(fit.X, fit.Y), PixelSize.Smallest.ToVector());
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((area - size) / 2, Vector2.Zero);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
