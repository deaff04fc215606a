/*
 * Logs in with an e-mail and a password: onRestore sends them, and the answer arrives through
 * loggedWithEmailEvent, subscribed in _listen and removed in _closing. The other buttons go
 * through _leave, which is handed the popup to open next, if there is one.
 */
namespace Plonkaroo;

/// <summary>Logs in to an e-mail account. A success reloads the game, and the popup goes with the scene.</summary>
public sealed class PopupRestore : AccountPopup
{
    protected override string screenName => "restore";

    protected override string actionName => "restore";

    protected override bool isComplete => m_email != "" && m_password.Length >= PASSWORD_LENGTH_MIN;

    protected override bool locksInputs => false;

    private string m_password => _input("password").Text;

    public static void open() => Popups.open<PopupRestore>(DataMain.instance.popup_restore, popup => popup.show(), null);

    public override void show()
    {
        m_frame.Get<Label>("title").Key = Captions.accountKey("label.account.", ".restore");
        // Creating another account is offered only to a player who is already logged in with one.
        m_frame["create"].Active = ManagerPlayFab.instance.loggedWithAccount;
        base.show();
    }

    public void onRestore() => _send("restore_data", backend => backend.loginWithEmail(m_email, m_password));

    /// <summary>
    /// The address is read when the callback runs, so the next popup starts with what was typed
    /// here.
    /// </summary>
    public void onForgot() => _leave("restore_forgot", SD_UI_CLICK, () => PopupForgotPassword.open(m_email));

    public void onCreate() => _leave("restore_create", SD_UI_CLICK, () => PrimaryManager.instance.showSubscribe(true, null));

    public void onClose() => _leave("restore_close", SD_UI_CLOSE);

    protected override void _listen() => ManagerPlayFab.instance.loggedWithEmailEvent += _onAnswer;

    protected override void _closing() => ManagerPlayFab.instance?.loggedWithEmailEvent -= _onAnswer;

    private void _onAnswer(string? a_error) => _answered(a_error, null);
}
