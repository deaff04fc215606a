using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>A scenario that goes through the real pages, against the local services.</summary>
public abstract class PageTest : GameTest<Driver>
{
    protected static PlayerData Player => PlayerData.instance;

    protected static ManagerPlayFab Backend => ManagerPlayFab.instance;

    protected void StartOffline(bool offline = true) =>
        Game.Options = Game.Options with { Services = Game.Options.Services with { Offline = offline } };

    protected bool IsGreyed(string path) =>
        Game.All(path).First().Get<StandardButton>() is { disabledAndClickable: true } or { Interactable: false };

    /// <summary>Reads the one message box that is up, and answers it.</summary>
    protected void Dismiss(string key, string button = "ok")
    {
        Assert.Contains(Strings.getString(key).Replace(" ?", "\u00a0?"), Game.TextOf("message/dialog"));
        Game.Press($"message/{button}");
        Game.Wait(0.1);
        Assert.False(Game.Shows("message/dialog"));
    }

    protected void Reloading(Action cause)
    {
        var before = PrimaryManager.instance;
        cause();
        Game.WaitUntil(() => PrimaryManager.instance != before);
        Game.WaitUntilReady();
    }

    /// <summary>Leaves for the home page and comes back, once what the page had asked for has gone stale.</summary>
    protected void Revisit(string tab)
    {
        Game.Press("UiMenu/home");
        Game.Jump(TimeSpan.FromMinutes(1));
        Game.Press($"UiMenu/{tab}");
        Game.Wait(0.5);
    }
}
