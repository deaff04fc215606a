/*
 * Turns each request of the game into one transaction on the worker, whose outcome goes to one of
 * two callbacks on the main thread. A device login opens the session that scripts, addEmail and
 * registerPush act for. Registering or logging in by email opens none: it only proves a player,
 * whom linkDevice can then tie to a device, and the next device login opens that player.
 */
using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>One game's connection to the backend. It remembers who has logged in through it.</summary>
internal sealed class LocalBackend(BackendLine line, Outbox outbox) : IBackend
{
    // Both are touched only inside calls, and so only by the worker.
    private BackendLogin? _login;
    /// <summary>
    /// An attempt that throws leaves the former value in place, since the assignment comes after
    /// the throw.
    /// </summary>
    private string? _provenPlayer;

    /// <summary>
    /// Both fields are cleared before the session is opened, so a login that throws on the way
    /// leaves nobody logged in, instead of the former player.
    /// </summary>
    public void loginWithDevice(string titleId, string deviceId, Action<BackendLogin> done, Action<BackendError> failed) =>
        line.Call(
            db =>
            {
                (_login, _provenPlayer) = (null, null);
                return _login = Sessions.Open(db, Devices.PlayerOf(db, titleId, deviceId));
            },
            done,
            failed);

    public void addEmail(string username, string email, string password, Action done, Action<BackendError> failed) =>
        line.Call(db => Accounts.Add(db, Player(db), username, email, password), done, failed);

    public void register(string username, string email, string password, Action done, Action<BackendError> failed) =>
        line.Call(db => { _provenPlayer = Accounts.Register(db, username, email, password); }, done, failed);

    public void loginWithEmail(string email, string password, Action done, Action<BackendError> failed) =>
        line.Call(db => { _provenPlayer = Accounts.LogIn(db, email, password); }, done, failed);

    /// <summary>
    /// Needs an earlier register or loginWithEmail, with no device login in between, or it is
    /// refused. A device that already had a player changes over to the proven one.
    /// </summary>
    public void linkDevice(string deviceId, Action done, Action<BackendError> failed) =>
        line.Call(db => Devices.Link(db, deviceId, _provenPlayer ?? throw new Refusal("session")), done, failed);

    public void sendRecoveryEmail(string email, Action done, Action<BackendError> failed)
    {
        // Looked up before the call is queued, because texts are read on the main thread and Mail
        // runs on the worker.
        var wording = Strings.getString("backend.recovery.mail");
        line.Call(Mail, done, failed);

        // The mail is written inside the transaction, so if the file cannot be written, whatever
        // the new code stored is rolled back too.
        void Mail(Transaction db) =>
            outbox.Send(db.Now, email.Trim(), Strings.strArgs(wording, Accounts.NewRecoveryCode(db, email)));
    }

    public void registerPush(string token, Action done, Action<BackendError> failed) =>
        line.Call(db => { db.Execute($"UPDATE players SET push_token = {token} WHERE id = {Player(db)}"); }, done, failed);

    public void getCatalog(Action<IReadOnlyList<CatalogItem>> done, Action<BackendError> failed) =>
        line.Call(_ => Catalog.Items, done, failed);

    /// <summary>Every item of this catalogue is sold for real money, so there is nothing that a virtual currency buys.</summary>
    public void purchase(string itemId, uint price, string currency, Action done, Action<BackendError> failed) =>
        line.Call(_ => throw new Refusal("not.for.sale"), done, failed);

    /// <summary>
    /// Only a refusal or a broken store reaches failed; an error that a script returns arrives
    /// through done, as JSON.
    /// </summary>
    public void runScript(string name, JsonObject arguments, Action<JsonObject?> done, Action<BackendError> failed) =>
        line.Call(db => Scripts.Run(db, _login ?? throw new Refusal("session"), name, arguments), done, failed);

    /// <summary>
    /// Refuses when nobody is logged in or the ticket is no longer stored; a session replaced by a
    /// later login still passes.
    /// </summary>
    private string Player(Transaction db) => Sessions.Check(db, _login).Player;
}
