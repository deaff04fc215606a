namespace Plonkaroo;

/// <summary>Short links to the game. Its event and its answers come on any thread.</summary>
public interface ILinks
{
    /// <summary>Carries the long form of a link that opened the game. A link waits for the first listener.</summary>
    event Action<string> received;

    /// <summary>Makes a link that begins with <paramref name="a_domain"/> and whose path cannot be guessed.</summary>
    void shorten(string a_link, string a_domain, Action<string> a_done, Action<string> a_failed);
}
