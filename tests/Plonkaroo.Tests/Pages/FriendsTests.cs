/*
 * Plays several players in turn against one local backend, so that what one asks or gives is there
 * for the next. Join starts a player from a prepared state and connects; Return comes back to a
 * known player, keeps the saved state and opens the friends page anew. In between, a test moves
 * the clock or cuts the line, and it reads the outcome from greyed buttons, texts and gems.
 */
namespace Plonkaroo.Tests;

public sealed class FriendsTests : PageTest
{
    private const string Ask = "UiFriends/btn_ask";
    private const string Help = "UiFriends/btn_help";
    private const string Invite = "UiFriends/btn_invite";

    /// <summary>
    /// Keeps the order of the list, so a test can check the ranking as well as who is present.
    /// </summary>
    private string[] Names(string screen) => [.. Game.All($"UiFriends/{screen}/list/name").Select(name => name.Get<Label>().Text)];

    [Theory]
    [InlineData("watches")]
    [InlineData("leaves")]
    [InlineData("quits")]
    [InlineData("stops")]
    public void TwoPlayersExchangeHelpAndTheGiverEarnsOneGemWhateverTheyDoNext(string giver)
    {
        // One help is worth five units: with 30 at the start, Ann's bar shows 5/20 and her energy
        // ends at 35.
        Join("Ann", player => player.energy = 30);
        Game.Press(Ask);
        Join("Bob", player => player.gems = 0);
        Assert.Equal(["Ann"], Names("help"));
        if (giver == "stops")
        {
            // The store works inline: the help is recorded once it is sent, and the game stops before it hears of it.
            var backend = ManagerPlayFab.instance;
            backend.requestHelpGive("Bob", Assert.Single(backend.friends.Keys));
        }
        else
        {
            Game.Press(Help);
            // The second press must not earn a second gem.
            Game.Press(Help);
        }

        if (giver == "watches")
        {
            Game.WaitFor<Toast>();
            Game.WaitUntil(() => Game.TextOf("UiFriends/list/progress") == "5/20");
        }
        else if (giver == "leaves")
        {
            Game.Press("UiMenu/home");
            Game.Wait(2);
        }
        Return("Bob");
        // TryWaitUntil does not fail by itself, so when the gem is missing the assertion below
        // reports the real values.
        Game.TryWaitUntil(() => Player.gems > 0, 3);
        Assert.Equal((1, true), (Player.gems, IsGreyed(Help)));

        Return("Ann");
        Assert.Equal("5/20", Game.TextOf("UiFriends/me/progress"));
        Game.WaitUntil(() => Player.energy == 35);
        Assert.Equal("1", Game.TextOf("UiFriends/total/txt"));
    }

    [Fact]
    public void AnOldRequestLeavesTheHelpListAndTheRankingGoesByLevelsThenStars()
    {
        Join("Ann", completed: 5, stars: 1);
        Game.Press(Ask);
        Join("Bob", completed: 5, stars: 3);
        Game.Jump(TimeSpan.FromDays(3.1));
        Join("Cal", completed: 6, stars: 1);
        Game.Press(Ask);
        Join("Dee", completed: 5, stars: 2);
        Assert.Equal(["Cal"], Names("help"));

        Game.Press("UiFriends/total");
        Assert.Equal(["Cal", "Bob", "Ann"], Names("all"));
        // Dee's own row comes first with rank 3, then the list, which skips her: 1, 2 and 4. Cal
        // leads with one star because six levels beat five; Bob, Dee and Ann, level at five, go by
        // 3, 2 and 1 stars.
        Assert.Equal(["3", "1", "2", "4"], Game.All("UiFriends/all/rank").Select(rank => rank.Get<Label>().Text));
        Game.Press("UiFriends/btn_back");
        Game.WaitFor(Ask);
    }

    [Fact]
    public void TheTenthGiftOfADayIsTheLast()
    {
        Game.StartFrom(player => player.gems = 0);
        // The bound is inclusive, so one friend more asks than may be helped; the last press must
        // earn nothing and raise no message.
        for (int friend = 0; friend <= Global.HELP_TODAY_MAX; friend++)
            new Peer(Game.DataFolder, $"Friend {friend}", () => Game.Step()).SignIn().Run("helpAsk");
        Game.Connect("Ann");

        // Copied to a list first, because a press can change the nodes being walked.
        foreach (var button in Game.All(Help).ToList())
        {
            Game.Press(button);
            Game.Wait(0.1);
        }
        Assert.Equal((Global.HELP_TODAY_MAX, false), (Player.gems, Game.Shows("message/dialog")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void AMorningsRequestIsFreedAtMidnightAndAnAfternoonsADayLater(int hoursAfterTen, bool stillGreyed)
    {
        Join("Ann");
        Game.Jump(TimeSpan.FromHours(hoursAfterTen));
        Game.Press(Ask);
        Game.Wait(0.5);
        Assert.True(IsGreyed(Ask));

        // The two jumps add up to 14.1 hours, so with a start at ten both cases look at 00:06: a
        // request made at 10:00 is free again, one made at 13:00 is not.
        Game.Jump(TimeSpan.FromHours(14.1 - hoursAfterTen));
        Game.Wait(0.5);
        Assert.Equal(stillGreyed, IsGreyed(Ask));
    }

    [Fact]
    public void SettingTheClockBackFreesNeitherARequestNorAGift()
    {
        Join("Ann");
        Game.Press(Ask);
        Join("Bob", player => player.gems = 0);
        Game.Press(Ask);
        Game.Press(Help);

        Game.Clock.Now -= TimeSpan.FromDays(2);
        // Revisit lets a minute pass, so the page asks for its data again under the earlier date.
        Revisit("friends");
        Assert.Equal((true, true, 1), (IsGreyed(Ask), IsGreyed(Help), Player.gems));
    }

    [Fact]
    public void AnInvitationPaysItsSenderOnce()
    {
        Join("Ann", player => player.gems = 0);
        Game.Press(Invite);
        Game.WaitUntil(() => !IsGreyed(Invite));
        // The link is the last word of the copied text, and Bob's game is opened through it.
        Game.SwitchTo("Bob", link: Game.Shell.Clipboard.Split(' ')[^1]);
        Game.StartFrom();
        Game.Connect("Bob");
        // Coming back once more gives the invitation a chance to be paid twice.
        Return("Bob");

        Return("Ann");
        Game.Wait(3);
        Assert.Equal(Global.INVITE_GEM_GAIN, Player.gems);
    }

    [Fact]
    public void APopupThatOpensWhileTheNameIsAskedWaitsBehindTheSheet()
    {
        // The new day's calendar is on its way as the page turns, and the game stands still behind the sheet: the calendar
        // must not lie, unseen, in front of the sheet.
        Game.StartFrom();
        Game.Press("UiMenu/friends");
        Game.Jump(TimeSpan.FromDays(1));
        Game.Press("UiFriends/frame/connect");
        Game.Wait(1);
        Game.Type("NameSheet/input", "Ann");
        Game.Press("NameSheet/join");
        Game.WaitForFriends();
        Game.Press("PopupDailyReward/open");
    }

    [Fact]
    public void NoButtonStaysGreyedAfterACancelledLoginOrAFailure()
    {
        // Bob's request gives Ann a help button to press.
        Join("Bob");
        Game.Press(Ask);
        Game.SwitchTo("Ann");
        Game.StartFrom(player => player.gems = 0);
        Game.Press("UiMenu/friends");
        Game.Press("UiFriends/frame/connect");
        Game.Press("NameSheet/close");
        Game.WaitUntilGone("NameSheet");
        Game.Connect("Ann");

        foreach (string button in (string[])[Invite, Help, Ask])
        {
            Game.Run.Local.BackendReachable = false;
            Game.Press(button);
            Dismiss("msg.internet.required");
            Game.Run.Local.BackendReachable = true;
            if (button != Invite)
                Game.Press("UiFriends/retry");
            // Shows comes first because IsGreyed takes the first match and throws when there is
            // none.
            Game.WaitUntil(() => Game.Shows(button) && !IsGreyed(button));
        }
        Assert.Equal(0, Player.gems);
    }

    [Fact]
    public void OfflineThePageSaysSoOnceAndRecoversWhenTheLineIsBack()
    {
        Join("Ann");
        Game.Run.Local.BackendReachable = false;
        Player.save(true);
        Revisit("friends");
        // Dismiss ends by checking that no box is left, so a second message would fail here.
        Dismiss("msg.internet.required");
        Assert.True(Game.Shows("UiFriends/offline") && IsGreyed(Ask));

        Game.Run.Local.BackendReachable = true;
        Game.Press("UiFriends/retry");
        Game.WaitFor("UiFriends/alone");
        Assert.False(IsGreyed(Ask));
    }

    private void Join(string name, Action<PlayerData>? prepare = null, int completed = 0, int stars = 3)
    {
        Game.SwitchTo(name);
        Game.StartFrom(prepare, completed, stars);
        Game.Connect(name);
    }

    private void Return(string name)
    {
        Game.SwitchTo(name);
        Game.WaitUntilReady();
        Game.Press("UiMenu/friends");
        Game.WaitForFriends();
    }
}
