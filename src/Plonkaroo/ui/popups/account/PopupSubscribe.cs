/*
 * Registers an e-mail, a username and a password, from a form whose captions are set for the kind
 * of account at hand. onCreate picks between two backend requests, and the answers to both end in
 * _onAnswer. Callers that need the captions and the restore button set go through show(bool),
 * which finishes with the plain show().
 */
namespace Plonkaroo;

/// <summary>Gives the device's account an e-mail and a password, or registers a new account when it has them already.</summary>
public sealed class PopupSubscribe : AccountPopup
{
    protected override string screenName => "subscribe";

    protected override string actionName => "create";

    protected override bool isComplete => m_username != "" && m_email != "" && m_password.Length >= PASSWORD_LENGTH_MIN;

    // Offline, an account with an e-mail passes for one without, and the client would drop the request to give it another.
    protected override bool canSend =>
        base.canSend && ManagerPlayFab.instance is ({ loggedWithAccount: true } or { playerEmail: "" });

    /// <summary>
    /// Trimmed, so a name of blanks counts as empty and leaves the form incomplete. The password is
    /// not trimmed: its spaces count towards the minimum length.
    /// </summary>
    private string m_username => _input("username").Text.Trim();

    private string m_password => _input("password").Text;

    public void show(bool a_from_settings)
    {
        m_frame.Get<Label>("title").Key = Captions.accountKey("label.account.", ".create");
        m_frame.Get<Label>("info").Key = Captions.accountKey("msg.subscribe.");
        m_frame.Get<Label>("restore/label").Key = Captions.accountKey("label.account.", ".restore");
        m_frame["restore"].Active = a_from_settings;
        // Each showing to a logged-in player without an e-mail puts the subscribe value back to
        // its default and saves it.
        if (ManagerPlayFab.instance is { logged: true, playerEmail: "" })
        {
            PlayerData.instance.subscribe = Global.SUBSCRIBE_DEFAULT;
            PlayerData.instance.save(true);
        }
        show();
    }

    public void onCreate() => _send("subscribe_create", backend =>
    {
        // The first branch answers on createEvent, the second on saveEvent, which is why _listen
        // subscribes to both.
        if (backend.loggedWithAccount)
            backend.create(m_username, m_email, m_password);
        else
            backend.save(m_username, m_email, m_password);
    });

    public void onRestore() => _leave("subscribe_restore", SD_UI_CLICK, PopupRestore.open);

    public void onLater() => _leave("subscribe_later", SD_UI_CLOSE);

    protected override void _listen()
    {
        ManagerPlayFab.instance.saveEvent += _onAnswer;
        ManagerPlayFab.instance.createEvent += _onAnswer;
    }

    protected override void _closing()
    {
        ManagerPlayFab.instance?.saveEvent -= _onAnswer;
        ManagerPlayFab.instance?.createEvent -= _onAnswer;
    }

    private void _onAnswer(string? a_error) => _answered(a_error, "subscribe.success");
}
