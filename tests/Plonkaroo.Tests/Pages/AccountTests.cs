/*
 * Follows an account from sign-up to its restoration on a second device, through the settings page
 * and its popups. SignUp builds on Open and leaves Ann's account with 77 gems on the local
 * backend; later steps look for that number to know that her progress came back. A successful
 * login or a second account reloads the game, so those presses run inside Reloading. Message boxes
 * are answered with Dismiss, which also checks their text.
 */
using System.Text.RegularExpressions;

namespace Plonkaroo.Tests;

public sealed class AccountTests : PageTest
{
    private const string Email = "ann@example.org";
    private const string Password = "correct horse";

    /// <summary>
    /// The result holds at most 25 characters, dots included: 15 + 10 fits, while 16 + 10 becomes
    /// 12 + 3 + 10. The part before the @ is cut, unless the domain is the long one, which then
    /// loses its end. An emoji counts as one character although it takes two chars.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmno@world.org", "abcdefghijklmno@world.org")]
    [InlineData("abcdefghijklmnop@world.org", "abcdefghijkl...@world.org")]
    [InlineData("abcde@a-very-long-domain.example.org", "abcde@a-very-long-doma...")]
    [InlineData("🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾@world.org", "🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾🐾...@world.org")]
    [InlineData("abcdefghijklmnopq@🐾🐾🐾🐾.org", "abcdefghijklm...@🐾🐾🐾🐾.org")]
    [InlineData("", "")]
    public void ALongEmailIsShortened(string email, string shown) => Assert.Equal(shown, Captions.email(email));

    [Fact]
    public void AnAccountCreatedOnOneDeviceIsRestoredOnAnother()
    {
        SignUp();
        Assert.Equal(Email, Game.TextOf("UiSettings/email"));
        Assert.False(Game.Shows("UiSettings/create"));

        Game.SwitchTo("laptop");
        Open("restore");
        Assert.False(Game.Shows("PopupRestore/create"));
        Game.FillIn("PopupRestore", Email, "wrong horse");
        // The form must not show the password as plain text.
        Assert.DoesNotContain("horse", Game.TextOf("PopupRestore"));
        Game.Press("PopupRestore/frame/restore");
        Dismiss("backend.login");
        Game.FillIn("PopupRestore", Email, Password);
        Reloading(() => Game.Key(EditKey.Enter));

        Assert.Equal((77, Email), (Player.gems, Backend.playerEmail));
        // The e-mail address must not end up in the analytics log.
        Assert.DoesNotContain("example.org", File.ReadAllText(Path.Combine(Game.DataFolder, "analytics.jsonl")));
    }

    [Fact]
    public void TheCodeOfARecoveryMailLogsIn()
    {
        string outbox = Path.Combine(Game.DataFolder, "outbox");
        SignUp();
        Game.SwitchTo("laptop");
        Open("restore");
        Game.FillIn("PopupRestore", Email);
        Game.Press("PopupRestore/forgot");
        Game.Press("PopupForgotPassword/reset");
        Dismiss("msg.forgot.success");

        // The code is the first word on a line indented by four spaces, and is typed in place of
        // the password.
        string code = Regex.Match(File.ReadAllText(Assert.Single(Directory.GetFiles(outbox))), @"\n    (\S+)").Groups[1].Value;
        Game.Press("UiSettings/restore");
        Game.FillIn("PopupRestore", Email, code);
        Reloading(() => Game.Press("PopupRestore/frame/restore"));
        Assert.Equal(77, Player.gems);
    }

    [Fact]
    public void ASecondAccountStartsAfreshAndIsRefusedWhileTheLineIsDown()
    {
        SignUp();
        Game.Press("UiSettings/restore");
        Game.Press("PopupRestore/create");
        Game.FillIn("PopupSubscribe", "Bob", "bob@example.org", Password);

        Game.Run.Local.BackendReachable = false;
        Game.Press("PopupSubscribe/create");
        Dismiss("msg.playfab.default.error");
        // The first failure has told the game that the line is down, so the same press now gets
        // the other message.
        Game.Press("PopupSubscribe/create");
        Dismiss("msg.internet.required");

        Game.Run.Local.BackendReachable = true;
        // A save that gets through turns Backend.online true again, and the account is created
        // only after that.
        Player.save(true);
        Game.WaitUntil(() => Backend.online);
        Reloading(() => Game.Press("PopupSubscribe/create"));
        Assert.Equal((0, "bob@example.org"), (Player.level, Backend.playerEmail));
    }

    [Fact]
    public void TheFormSendsOnlyWhatIsCompleteAndStaysUsableAfterARefusal()
    {
        Open("create", player => player.subscribe = 3);
        (string Name, string Email, string Password, bool Greyed)[] cases =
        [
            ("Ann", Email, "12345", true), ("  ", Email, "123456", true), ("Ann", "", "123456", true),
            ("Ann", new string('й', 500), "123456", false),
        ];
        // The button goes by simple checks: a password of 5 characters is too short and 6 are
        // enough, and blanks are no name. The 500-letter address passes them, is still in the form
        // after the loop, and is left for the backend to refuse.
        foreach (var (name, email, password, greyed) in cases)
        {
            Game.FillIn("PopupSubscribe", name, email, password);
            Assert.Equal(greyed, IsGreyed("PopupSubscribe/create"));
        }

        Game.Press("PopupSubscribe/create");
        Dismiss("backend.email.invalid");
        Game.Press("PopupSubscribe/later");
        Game.WaitUntilGone<PopupSubscribe>();
        Assert.Equal(Global.SUBSCRIBE_DEFAULT, Player.subscribe);
    }

    [Fact]
    public void OfflineThePromptAfterALevelSaysSoAndLetsThePlayerGoOn()
    {
        // Must precede StartFrom, as it only changes the options that the game starts with.
        StartOffline();
        Game.StartFrom();
        Game.Press("UiMenu/settings");
        Assert.True(IsGreyed("UiSettings/create") && IsGreyed("UiSettings/restore"));
        Assert.Equal("v1.6.5", Game.TextOf("UiSettings/infos"));

        bool closed = false;
        PrimaryManager.instance.showSubscribe(false, () => closed = true);
        Game.FillIn("PopupSubscribe", "Ann", Email, Password);
        Assert.False(Game.Shows("PopupSubscribe/frame/restore"));
        Game.Press("PopupSubscribe/create");
        Dismiss("msg.internet.required");
        Game.Press("PopupSubscribe/later");
        Game.WaitUntil(() => closed);
    }

    private void Open(string button, Action<PlayerData>? prepare = null)
    {
        Game.StartFrom(prepare, completed: 3);
        Game.Press("UiMenu/settings");
        Game.Press($"UiSettings/{button}");
    }

    private void SignUp()
    {
        Open("create", player => player.gems = 77);
        Game.FillIn("PopupSubscribe", "Ann", Email, Password);
        Game.Press("PopupSubscribe/create");
        Dismiss("msg.subscribe.success");
    }
}
