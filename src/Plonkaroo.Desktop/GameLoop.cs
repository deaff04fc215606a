using System.Threading;

namespace Plonkaroo.Desktop;

/// <summary>The program from the opening of its data folder to the closing of its window.</summary>
public sealed class GameLoop(Window window, GpuRenderer renderer, ScreenSaver screenSaver)
{
    /// <summary>What the log says once the window shows something. The benchmark and the CI script wait for it.</summary>
    public const string FirstFrameLine = "Drew the first frame.";

    /// <summary>What it says once the home page, or a new player's first level, has been drawn.</summary>
    public const string ReadyLine = "Ready to play.";

    private const int IdleMilliseconds = 50;
    private const int IdleTicksPerRedraw = 20;

    private readonly WindowInput _input = new(window);
    private readonly FrameClock _clock = new(TimeProvider.System);
    private readonly DrawList _list = new();
    private readonly FrameWatch _watch = new();
    private PixelSize _drawnSize;
    private int _idleTicks;

    /// <returns>The exit code.</returns>
    public static int Run(Options options)
    {
        using var quit = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        var services = options.Services with { Settings = SettingsFile.Read(folder.FullPath) };
        using var log = new RollingLog(folder.FullPath);
        try
        {
            Play(options with { Services = services }, folder, quit);
            EngineLog.Info("Closed.");
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            EngineLog.Error(error.ToString());
            throw new StartupException($"{error.Message} More is in {Path.Combine(folder.FullPath, RollingLog.FileName)}.");
        }
    }

    private static void Play(Options options, DataFolder folder, QuitSignals quit)
    {
        // Opening a window is mostly the graphics library's own work, so the game starts beside it, in time for the first frame.
        NativeLog.Listen();
        using var start = new GameStart(options, folder);
        using var window = new Window(options.Size);
        using var renderer = new GpuRenderer();
        using var screenSaver = new ScreenSaver();
        start.Wait();
        EngineLog.Info($"Started version {typeof(GameLoop).Assembly.GetName().Version!.ToString(3)} in a window of {window.Size}.");

        var loop = new GameLoop(window, renderer, screenSaver);
        loop.Turn();
        EngineLog.Info(FirstFrameLine);
        renderer.CompileShaders();
        // The icon can wait until there is something to see.
        if (Assets.FindSprite("app_icon") is { } icon)
            window.SetIcon(Assets.PathOf(icon.Texture.File));
        for (bool ready = false; !window.CloseRequested && !quit.Received;)
        {
            loop.Turn();
            if (!ready && (ready = PrimaryManager.instance is { ready: true }))
            {
                EngineLog.Info(ReadyLine);
                loop._watch.Ready();
            }
        }
    }

    private void Turn()
    {
        bool away = window.InBackground;
        if (away && !Host.IsPaused)
            _input.Release();
        Host.SetPaused(away);
        screenSaver.Hold(Screen.StaysAwake && !away);
        if (away)
        {
            Idle();
            return;
        }

        var screen = window.Letterbox.Size;
        Screen.Resize(screen.Width, screen.Height);
        _input.Forward();
        Host.Step(_clock.Tick());
        Host.Draw(_list);
        Show();
    }

    /// <summary>The last frame is shown again now and then, for a desktop that does not remember what a window held.</summary>
    private void Idle()
    {
        Thread.Sleep(IdleMilliseconds);
        if (!window.IsMinimised && (window.Size != _drawnSize || ++_idleTicks % IdleTicksPerRedraw == 0))
            Show();
        else
            window.Poll();
    }

    private void Show()
    {
        _drawnSize = window.Size;
        renderer.Submit(_list, window.Letterbox, window.Size);
        window.Present();
        _watch.Shown();
        Screen.IsWarmingUp = renderer.IsWarmingUp;
    }
}
