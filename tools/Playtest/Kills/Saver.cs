using System.Diagnostics;

namespace Plonkaroo.Playtest;

/// <summary>
/// Lives inside the real program and saves one gem more each time, in the profile, the preferences and the store. It tells what
/// it finds and does on the standard output, a word and a value to a line.
/// </summary>
internal sealed class Saver : Component
{
    /// <summary>When this variable of the environment is set, the saving goes on until the process is killed.</summary>
    public const string Endless = "PLONKAROO_SAVE_ENDLESSLY";

    public const string FoundInFile = "found-in-file";
    public const string FoundInPreferences = "found-in-preferences";

    /// <summary>What the player has once the backend has had its say.</summary>
    public const string Found = "found";

    public const string Saving = "saving";
    public const string Saved = "saved";

    /// <summary>The one save has reached the store, or never will. Its value is whether it has.</summary>
    public const string Settled = "settled";

    private const string PreferenceKey = "gems";

    private static readonly TimeSpan SavingPerFrame = TimeSpan.FromMilliseconds(40);

    private static PlayerData Player => PlayerData.instance;

    // The first frame has read the files; the backend's answer has not come yet.
    protected override void OnCreate()
    {
        HookLine.Say(FoundInFile, Player.gems);
        HookLine.Say(FoundInPreferences, Preferences.GetInt(PreferenceKey, Global.GEMS_DEFAULT));
        StartRoutine(Work());
    }

    private static IEnumerator<Wait> Work()
    {
        var backend = ManagerPlayFab.instance;
        yield return Wait.Until(() => backend.ready);
        HookLine.Say(Found, Player.gems);

        while (Environment.GetEnvironmentVariable(Endless) is not null)
        {
            for (var frame = Stopwatch.StartNew(); frame.Elapsed < SavingPerFrame;)
                Save();
            yield return Wait.NextFrame;
        }

        bool stored = false;
        backend.updateStateEvent += _ => stored = true;
        Save();
        yield return Wait.Until(() => stored || backend.offline);
        HookLine.Say(Settled, stored);
    }

    private static void Save()
    {
        HookLine.Say(Saving, ++Player.gems);
        Player.save(true);
        Preferences.SetInt(PreferenceKey, Player.gems);
        Preferences.Flush();
        HookLine.Say(Saved, Player.gems);
    }
}
