namespace Plonkaroo;

/// <summary>The social network. It answers on the main thread; a null reply means that no answer came.</summary>
public interface ISocial
{
    bool isInitialized { get; }

    /// <summary>The user of the current session, or null without one.</summary>
    string? userId { get; }

    /// <param name="a_game_shown">Told false when the network's own screens cover the game, and true when they leave.</param>
    void init(Action a_done, Action<bool> a_game_shown);

    void login(IReadOnlyList<string> a_permissions, Action<SocialReply?> a_done);

    void logout();

    /// <summary>Reads a path of the social graph as JSON.</summary>
    void get(string a_path, Action<SocialReply?> a_done);
}

public sealed record SocialReply(string raw = "", string? error = null, bool cancelled = false);
