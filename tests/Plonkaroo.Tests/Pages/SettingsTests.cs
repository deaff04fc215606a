/*
 * Tries out the settings page: its languages, its links and the test panel that a sequence of taps
 * opens. The constructor brings each test to that page in a newly started game, and the tests go
 * on from there by presses and taps. Where the page needs a moment before it answers, a test first
 * waits for isInteractable.
 */
namespace Plonkaroo.Tests;

public sealed class SettingsTests : PageTest
{
    /// <summary>
    /// The digits are points near the four corners, numbered in the order of the access code; x
    /// lies on the left side between 1 and 4 and serves to break the sequence.
    /// </summary>
    private static readonly Dictionary<char, Vector2> Spots = new()
    {
        ['1'] = new(15, 1100),
        ['2'] = new(705, 1100),
        ['3'] = new(705, 240),
        ['4'] = new(15, 240),
        ['x'] = new(15, 640),
    };

    public SettingsTests()
    {
        Game.StartFrom();
        Game.Press("UiMenu/settings");
    }

    [Fact]
    public void TheLanguageChangesAtOnceGoesRoundAndIsKeptWithTheSwitches()
    {
        var restoreLabels = new List<string>();
        // Three steps forward lead back to English, so the choice wraps round after three
        // languages. Two steps back end on French, which must then survive the restart.
        foreach (string arrow in (string[])["next", "next", "next", "prev", "prev"])
        {
            Game.Press($"UiSettings/{arrow}");
            restoreLabels.Add(Game.TextOf("UiSettings/restore"));
        }
        Assert.Equal(["Se connecter", "Nom Nom", "Log in", "Nom Nom", "Se connecter"], restoreLabels);

        Game.Press("UiSettings/music");
        Game.Restart();
        Game.WaitUntilReady();
        Game.Press("UiMenu/settings");
        Assert.Equal("Français", Game.TextOf("UiSettings/language"));
        // Music was pressed once and is off; the other toggle was not touched.
        Assert.Equal([false, true], UiSettings.instance.Node.GetAll<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void TheLinksOpenTheirOwnPagesAndTheIdIsCopied()
    {
        Game.WaitUntil(() => UiSettings.instance.isInteractable);
        foreach (string button in (string[])["contact", "community", "gallery", "tos", "privacy", "next", "contact", "infos"])
            Game.Press($"UiSettings/{button}");

        // Five links, and contact once more in the next language, make six different addresses;
        // infos copies the id instead.
        Assert.Equal(6, Game.Shell.OpenedUrls.Distinct().Count());
        Assert.All(Game.Shell.OpenedUrls, url => Assert.True(File.Exists(new Uri(url).LocalPath), url));
        Assert.Equal(Backend.playerId, Game.Shell.Clipboard);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("vb")]
    public void WithoutABrowserALinkShowsItsWholeAddressInAMessageBox(string language)
    {
        Strings.setLang(Array.IndexOf(Strings.langCodes, language));
        Game.Shell.HasBrowser = false;
        Game.WaitUntil(() => UiSettings.instance.isInteractable);
        Game.Press("UiSettings/privacy");

        string message = Game.TextOf("message/dialog/message");
        // The box puts zero-width spaces into the address so that it can wrap; they have to go
        // before the comparison.
        Assert.Contains(Global.URL_PRIVACY, message.Replace(TextLayout.ZeroWidthSpace.ToString(), ""));
        Assert.StartsWith(Strings.getString("msg.link.failed")[..20], message);
        Game.Picture("no-browser");
        Game.Press("message/ok");
        Game.WaitUntilGone("message");
        Assert.Empty(Game.Shell.OpenedUrls);
    }

    /// <summary>
    /// The last four taps count, and they are judged when the settings button is pressed: 121234
    /// ends in the code, 1234x no longer does.
    /// </summary>
    [Theory]
    [InlineData("1234", true)]
    [InlineData("121234", true)]
    [InlineData("1234x", false)]
    [InlineData("1243", false)]
    [InlineData("12x34", false)]
    public void OnlyTheAccessCodeOpensTheTestPanel(string taps, bool opens)
    {
        Game.WaitUntil(() => UiSettings.instance.isInteractable);
        foreach (char tap in taps)
            Game.Tap(Spots[tap]);
        Game.Press("UiMenu/settings");

        Assert.Equal(opens, UiTest.instance.Node.Active);
    }

    [Fact]
    public void TheTestPanelSetsTheProfileAndItsSwitchesOutliveAReload()
    {
        int gems = Player.gems;
        UiTest.instance.show();
        foreach (string button in (string[])["complete", "fullstars", "fullstars", "complete", "fullstars", "gems/3", "zoom", "blend/2"])
            Game.Press($"UiTest/{button}");
        Assert.Equal((100, 200, gems + 5), (Player.level, Player.getAllSilverStars(), Player.gems));
        Assert.Equal(2, Game.WaitFor("UiTest/sample").Get<Image>().Material!.GetFloat("_Strength"));

        Reloading(() => Game.Press("UiTest/profile/reset"));
        // The reset takes the level back to 0, but zoom, pressed once, and slowmo, not pressed,
        // keep their values through the reload.
        Assert.Equal((0, false, true), (Player.level, UiTest.instance.zoom, UiTest.instance.slowmo));
    }
}
