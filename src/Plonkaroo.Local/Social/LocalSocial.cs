using System.Text.Json;

namespace Plonkaroo.Local;

/// <summary>A social network in which everyone who has signed in on the same backend is a friend.</summary>
internal sealed class LocalSocial(DataFolder folder, Worker worker, BackendLine line, IServiceSheets sheets, string deviceId)
    : ISocial
{
    private const string FileName = "social.json";
    private const int UserIdDigits = 16;

    private SignIn? _signIn = folder.ReadJson<SignIn>(FileName);
    private Action<bool>? _gameShown;

    public bool isInitialized { get; private set; }

    /// <summary>A user belongs to a device, so that typing somebody's name does not sign in as them.</summary>
    public string? userId => _signIn is null ? null : Secrets.Derive("social user", deviceId, UserIdDigits);

    public void init(Action done, Action<bool> gameShown)
    {
        _gameShown = gameShown;
        isInitialized = true;
        Worker.Answer(done);
    }

    public void login(IReadOnlyList<string> permissions, Action<SocialReply?> done)
    {
        _gameShown?.Invoke(false);
        sheets.askName(name =>
        {
            _gameShown?.Invoke(true);
            if (name is null)
            {
                done(new SocialReply(cancelled: true));
                return;
            }

            var signIn = _signIn = new SignIn(name);
            worker.Run(() => folder.WriteJson(FileName, signIn));
            done(new SocialReply());
        });
    }

    public void logout()
    {
        _signIn = null;
        worker.Run(() => folder.Delete(FileName));
    }

    public void get(string path, Action<SocialReply?> done)
    {
        var me = new JsonUser(userId, _signIn?.Name);
        line.Call(db => Query(db, me, path), done, error => done(new SocialReply(error: error.report)));
    }

    private static SocialReply Query(Transaction db, JsonUser me, string path)
    {
        if (me.id is null)
            return new SocialReply(error: "Not signed in.");

        // Said again with every request, so that a store that was lost learns its users anew.
        db.Execute($"INSERT OR REPLACE INTO social_users (id, name) VALUES ({me.id}, {me.name})");
        return path.Split('?')[0] switch
        {
            "/me" => new SocialReply(JsonSerializer.Serialize(me)),
            "/me/friends" => new SocialReply(JsonSerializer.Serialize(new JsonFriends([.. db.Rows(
                $"SELECT id, name FROM social_users WHERE id <> {me.id} ORDER BY name, id",
                row => new JsonFriend(row.GetString(0), row.GetString(1)))]))),
            _ => new SocialReply(error: "Unknown path."),
        };
    }

    private sealed record SignIn(string Name);
}
