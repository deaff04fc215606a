/*
 * Moves between pages by switching child nodes: _answer swaps "question" for "rate" or "feedback",
 * and the feedback page swaps its send button for thanks. The delay before the next request is
 * kept in the profile and saved each time it is set.
 */
namespace Plonkaroo;

/// <summary>Asks whether the player likes the game, then for a rating if so and for feedback if not.</summary>
public sealed class PopupRateUs : FadingPopup
{
    protected override string screenName => "rateus";

    public override void show()
    {
        base.show();
        // Stored on showing, so the default delay holds however the popup is left. Only onSkip can
        // replace it.
        _askAgainAfter(Global.RATEUS_DEFAULT);
    }

    public void onYes() => _answer("rateus_yes", "rate");

    public void onNo() => _answer("rateus_no", "feedback");

    public void onStar()
    {
        ManagerFirebase.instance.trackEvent("rateus_ok");
        Links.open(Global.URL_RATE);
        close();
    }

    /// <summary>
    /// Posting leaves the popup open, and onEdit brings the send button back.
    /// </summary>
    public void onSend()
    {
        Presses.report("rateus_feedback", SD_UI_CLICK);
        SlackWebhook.post($"{Global.BUNDLE_NAME} {Global.BUNDLE_VERSION} feedback", _input("message").Text, _input("email").Text);
        _setSent(true);
    }

    public void onEdit() => _setSent(false);

    public void onSkip()
    {
        ManagerFirebase.instance.trackEvent("rateus_disable");
        // With the toggle on, the disabled value replaces the default that show stored; with it
        // off, the default is stored again.
        _askAgainAfter(Node.Get<Toggle>("question/toggle").IsOn ? Global.RATEUS_DISABLED : Global.RATEUS_DEFAULT);
    }

    public void onClose()
    {
        Presses.report("rateus_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The pattern rejects both null and an empty address, leaving the input as it is.
        if (ManagerPlayFab.instance.playerEmail is { Length: > 0 } email)
            _input("email").Text = email;
    }

    private static void _askAgainAfter(int a_level_ends)
    {
        PlayerData.instance.rateus = a_level_ends;
        PlayerData.instance.save(true);
    }

    private TextInput _input(string a_name) => Node[$"feedback/{a_name}"].Children[0].Get<TextInput>();

    private void _answer(string a_event, string a_page)
    {
        Presses.report(a_event, SD_UI_CLICK);
        Node["question"].Active = false;
        Node[a_page].Active = true;
    }

    // The same words are not posted twice: a word of thanks stands in for the button until they are edited.
    private void _setSent(bool a_sent) => (Node["feedback/send"].Active, Node["feedback/thanks"].Active) = (!a_sent, a_sent);
}
