using System.Text.Json.Nodes;
using Plonkaroo.Local;

namespace Plonkaroo.Tests;

/// <summary>Another data folder on the same backend, which speaks to it directly while a game runs.</summary>
internal sealed class Peer
{
    private readonly Action _step;
    private readonly Services _services;

    /// <param name="folder">The running game's data folder. The peer's own is made inside it.</param>
    /// <param name="step">Runs a frame of that game, which is what delivers answers.</param>
    public Peer(string folder, string name, Action step)
    {
        var running = Services.current;
        _step = step;
        _services = LocalServices.Start(new LocalOptions
        {
            DataFolder = Path.Combine(folder, name),
            BackendFile = Path.Combine(folder, "backend.db"),
            Sheets = new AnsweringSheets { Name = name },
            Inline = true,
        }).Services;
        Services.current = running;
        LogIn();
    }

    public BackendLogin Login { get; private set; } = null!;

    public string Id => Login.playerId;

    public IBackend Backend => _services.backend;

    public void LogIn() =>
        Login = Await<BackendLogin>(done => Backend.loginWithDevice("plonkaroo", _services.deviceId, done, Unexpected));

    /// <summary>Returns the error, or null for a success.</summary>
    public BackendError? Try(Action<Action, Action<BackendError>> call) =>
        Await<BackendError?>(done => call(() => done(null), done));

    /// <summary>Moves this device to an e-mail account.</summary>
    public BackendError? Restore(string email, string password)
    {
        var error = Try((done, failed) => Backend.loginWithEmail(email, password, done, failed))
            ?? Try((done, failed) => Backend.linkDevice(_services.deviceId, done, failed));
        LogIn();
        return error;
    }

    public JsonObject Run(string script, params (string Key, JsonNode? Value)[] arguments)
    {
        var sent = new JsonObject { ["session"] = Login.session, ["timestamp"] = StoredTime.localNow };
        foreach (var (key, value) in arguments)
            sent[key] = value;
        return Await<JsonObject?>(done => Backend.runScript(script, sent, done, Unexpected))!;
    }

    /// <summary>Offers a state and returns the one that the backend keeps, with its gifts.</summary>
    /// <param name="fresh">Offers it as a profile that started over: the mark of that start, or 1 as games sent before the marks.</param>
    public PlayerState Start(PlayerState? state = null, JsonNode? fresh = null)
    {
        var offered = PlayerData._state2str(state ?? new PlayerState());
        var reply = fresh is null ? Run("start", ("state", offered)) : Run("start", ("state", offered), ("fresh", fresh));
        return PlayerData._str2state(reply.text("state")!)!;
    }

    public Peer SignIn(string invite = "")
    {
        Await<SocialReply?>(done => _services.social.login([], done));
        Await<SocialReply?>(done => _services.social.get("/me", done));
        Assert.Null(Run("fbLogin", ("fb", _services.social.userId), ("invite", invite)).failure());
        return this;
    }

    public string InvitationLink() =>
        Await<string>(done => _services.links.shorten($"plonkaroo://play?invite={Id}", "plonkaroo://go", done, Assert.Fail));

    private static void Unexpected(BackendError error) => Assert.Fail(error.report);

    private T Await<T>(Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        for (int frame = 0; frame < 10 && answers.Count == 0; frame++)
            _step();
        return Assert.Single(answers);
    }
}
