namespace Plonkaroo;

// These events carry the text to show the player, or null for a success. A login or a registration that succeeds raises
// nothing: it moves this device to the account and reloads the game.
public sealed partial class ManagerPlayFab
{
    public event Global.stringEventFunction? saveEvent;
    public event Global.stringEventFunction? createEvent;
    public event Global.stringEventFunction? loggedWithEmailEvent;
    public event Global.stringEventFunction? resetPasswordEvent;

    /// <summary>Gives the device's account a user name, an e-mail and a password, unless it has them.</summary>
    public void save(string a_username, string a_email, string a_password)
    {
        if (canUseAccount && playerEmail.Length == 0)
            backend.addEmail(a_username, a_email, a_password, saved, _accountFailure(text => saveEvent?.Invoke(text)));

        void saved()
        {
            playerEmail = a_email;
            saveEvent?.Invoke(null!);
        }
    }

    /// <summary>Registers a new account, which starts with a fresh profile.</summary>
    public void create(string a_username, string a_email, string a_password)
    {
        if (canUseAccount)
            backend.register(a_username, a_email, a_password, created, _accountFailure(text => createEvent?.Invoke(text)));

        void created()
        {
            playerEmail = a_email;
            _linkDevice();
        }
    }

    public void loginWithEmail(string a_email, string a_password)
    {
        if (canUseAccount)
            backend.loginWithEmail(a_email, a_password, _linkDevice, _accountFailure(text => loggedWithEmailEvent?.Invoke(text)));
    }

    public void resetPassword(string a_email)
    {
        if (canUseAccount)
        {
            backend.sendRecoveryEmail(
                a_email, () => resetPasswordEvent?.Invoke(null!), _accountFailure(text => resetPasswordEvent?.Invoke(text)));
        }
    }

    public void registerFcmToken(string a_token)
    {
        if (online)
            backend.registerPush(a_token, () => { }, _failure());
    }

    private static void _reload() => PrimaryManager.instance?.reload();

    // The id must be the one that the next login sends, or the link would succeed and change nothing.
    private void _linkDevice() => backend.linkDevice(_deviceId(), _reload, _failure(_ => _reload()));

    private Action<BackendError> _accountFailure(Action<string> a_report) => _failure(error =>
    {
        if (error.text.Length == 0)
            _updateOffline(true);

        a_report(_errorText(error));
    });
}
