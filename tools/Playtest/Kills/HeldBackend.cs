/*
 * Wraps the backend so that a start opened by a notification can be stopped just before its first
 * "update" script goes out. It shares the HeldNotifications that GiftTaker installs beside it:
 * Opened turns true once the game reads a non-zero openedBy, and HoldAt decides whether to block.
 * Other calls go straight to the inner backend.
 */
using System.Text.Json.Nodes;

namespace Plonkaroo.Playtest;

/// <summary>Passes the game's calls on to the backend, and stands still as the first save after the opening notification is sent.</summary>
internal sealed class HeldBackend(IBackend inner, HeldNotifications notifications) : IBackend
{
    /// <summary>
    /// Both the instant that GiftTrial chooses and the cue word that HoldAt prints.
    /// </summary>
    public const string Sending = "sending";

    private bool _sent;

    public void loginWithDevice(string titleId, string deviceId, Action<BackendLogin> done, Action<BackendError> failed) =>
        inner.loginWithDevice(titleId, deviceId, done, failed);

    public void addEmail(string username, string email, string password, Action done, Action<BackendError> failed) =>
        inner.addEmail(username, email, password, done, failed);

    public void register(string username, string email, string password, Action done, Action<BackendError> failed) =>
        inner.register(username, email, password, done, failed);

    public void loginWithEmail(string email, string password, Action done, Action<BackendError> failed) =>
        inner.loginWithEmail(email, password, done, failed);

    public void linkDevice(string deviceId, Action done, Action<BackendError> failed) =>
        inner.linkDevice(deviceId, done, failed);

    public void sendRecoveryEmail(string email, Action done, Action<BackendError> failed) =>
        inner.sendRecoveryEmail(email, done, failed);

    public void registerPush(string token, Action done, Action<BackendError> failed) =>
        inner.registerPush(token, done, failed);

    public void getCatalog(Action<IReadOnlyList<CatalogItem>> done, Action<BackendError> failed) =>
        inner.getCatalog(done, failed);

    public void purchase(string itemId, uint price, string currency, Action done, Action<BackendError> failed) =>
        inner.purchase(itemId, price, currency, done, failed);

    public void runScript(string name, JsonObject arguments, Action<JsonObject?> done, Action<BackendError> failed)
    {
        // An update sent before openedBy was read passes through and leaves _sent false, so it
        // does not use up the one hold.
        if (name == "update" && notifications.Opened && !_sent)
        {
            _sent = true;
            // When "sending" is the chosen instant this never returns, so the kill comes before
            // the inner backend has received the update; for another instant it returns at once.
            notifications.HoldAt(Sending);
        }
        inner.runScript(name, arguments, done, failed);
    }
}
