using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>Sends the window library's warnings to the engine's log.</summary>
internal static unsafe class NativeLog
{
    private static string? _firstWarning;

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        _firstWarning ??= warning;
        EngineLog.Info(warning);

        // The library carries on after it has failed to open a window, and crashes. This is the last chance to say why.
        if (warning.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            string cause = _firstWarning.Split("Description: ")[^1];
            Environment.Exit(new StartupException($"cannot open a window: it needs a display with OpenGL 3.3 ({cause}).").Report());
        }
    }
}
