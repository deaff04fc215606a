using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>Sends the window library's warnings to the engine's log.</summary>
internal static unsafe class NativeLog
{
    /// <summary>How the library says that there is no display, no OpenGL, too old an OpenGL, or no usable pixel format.</summary>
    private static readonly string[] NoWindow =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static string? _firstWarning;
    private static int _openingThread;

    /// <summary>From now on the library's warnings go to the log, from any thread, and nothing to the standard output.</summary>
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    /// <summary>Listens, and runs the call that opens the window. If that fails, the process ends with a message.</summary>
    public static void WatchOpening(Action open)
    {
        Listen();
        _openingThread = Environment.CurrentManagedThreadId;
        open();
        _openingThread = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        EngineLog.Info(warning);
        if (_openingThread != Environment.CurrentManagedThreadId)
            return;

        // The library carries on after it has failed to open a window, and crashes. This is the last chance to say why.
        _firstWarning ??= warning;
        if (NoWindow.Any(warning.StartsWith))
        {
            string cause = _firstWarning.Split("Description: ")[^1];
            Environment.Exit(new StartupException($"cannot open a window: it needs a display with OpenGL 3.3 ({cause}).").Report());
        }
    }
}
