namespace Plonkaroo.Playtest;

/// <summary>The player of a program that a kill trial runs, once its start-up is ready.</summary>
internal static class WelcomedPlayer
{
    public static Wait Ready => Wait.Until(() => PrimaryManager.instance is { ready: true });

    /// <summary>The player, welcomed if need be, so that the next start leads to the menu and not into the first level.</summary>
    public static PlayerData Get()
    {
        var player = PlayerData.instance;
        if (player.welcome == 0)
        {
            player.welcome = Core.instance.timeInt + Global.WELCOME_DURATION;
            player.save(true);
        }
        return player;
    }
}
