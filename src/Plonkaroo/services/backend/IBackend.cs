using System.Text.Json.Nodes;

namespace Plonkaroo;

/// <summary>The game backend. Every call answers once, later, on the main thread, through one of its two callbacks.</summary>
public interface IBackend
{
    /// <summary>Opens the account of a device, creating it when there is none.</summary>
    void loginWithDevice(string a_title_id, string a_device_id, Action<BackendLogin> a_done, Action<BackendError> a_failed);

    /// <summary>Gives the device's account a user name, an e-mail and a password.</summary>
    void addEmail(string a_username, string a_email, string a_password, Action a_done, Action<BackendError> a_failed);

    void register(string a_username, string a_email, string a_password, Action a_done, Action<BackendError> a_failed);

    void loginWithEmail(string a_email, string a_password, Action a_done, Action<BackendError> a_failed);

    /// <summary>Makes a device open the account last registered or logged into, taking it from any other account.</summary>
    void linkDevice(string a_device_id, Action a_done, Action<BackendError> a_failed);

    void sendRecoveryEmail(string a_email, Action a_done, Action<BackendError> a_failed);

    void registerPush(string a_token, Action a_done, Action<BackendError> a_failed);

    void getCatalog(Action<IReadOnlyList<CatalogItem>> a_done, Action<BackendError> a_failed);

    /// <summary>Buys a catalogue item with a virtual currency.</summary>
    void purchase(string a_item_id, uint a_price, string a_currency, Action a_done, Action<BackendError> a_failed);

    /// <summary>Runs a script. One that ran but refused answers through <paramref name="a_done"/>, with an "error" key.</summary>
    void runScript(string a_name, JsonObject a_arguments, Action<JsonObject?> a_done, Action<BackendError> a_failed);
}
