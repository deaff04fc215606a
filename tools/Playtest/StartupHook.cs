using Plonkaroo;
using Plonkaroo.Desktop;
using Plonkaroo.Playtest;

/// <summary>
/// Puts a component into the real program, which has no door for it: a <see cref="Pilot"/>, a <see cref="Claimer"/> or a <see cref="GiftTaker"/> when its
/// variable is set, else a <see cref="Saver"/>. The runtime calls this, by its name and outside any namespace, before the entry point of a process whose
/// DOTNET_STARTUP_HOOKS names this assembly.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => EngineLog.Written += (level, line) =>
    {
        if (level == LogLevel.Error)
            HookLine.Say(HookLine.Logged, line.ReplaceLineEndings(" "));
        else if (line != GameLoop.FirstFrameLine)
            return;
        else if (Environment.GetEnvironmentVariable(Pilot.Variable) is not null)
            Core.instance.Node.Add<Pilot>();
        else if (Environment.GetEnvironmentVariable(Claimer.Variable) is not null)
            Core.instance.Node.Add<Claimer>();
        else if (Environment.GetEnvironmentVariable(GiftTaker.Variable) is not null)
            Core.instance.Node.Add<GiftTaker>();
        else
            Core.instance.Node.Add<Saver>();
    };
}
