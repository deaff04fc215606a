/*
 * Maps long links to short ones in the backend's links table and resolves the link that opened the
 * game, which waits for the first listener so that its target has somewhere to go.
 */
namespace Plonkaroo.Local;

/// <summary>Short links, kept by the backend.</summary>
internal sealed class LocalLinks(BackendLine line, string? openingLink) : ILinks
{
    private Action<string>? _received;

    public event Action<string> received
    {
        add
        {
            _received += value;
            if (openingLink is { } link)
            {
                // Cleared before the lookup, so that a later listener does not start it again.
                openingLink = null;
                Open(link.Trim());
            }
        }

        remove => _received -= value;
    }

    public void shorten(string link, string domain, Action<string> done, Action<string> failed) => line.Call(
        db =>
        {
            // A link shortened before keeps its first short form, even when another domain is
            // asked for.
            if (db.Text($"SELECT short FROM links WHERE long = {link}") is { } known)
                return known;

            var fresh = $"{domain.TrimEnd('/')}/{Secrets.NewCode()}";
            db.Execute($"INSERT INTO links (short, long) VALUES ({fresh}, {link})");
            return fresh;
        },
        done,
        error => failed(error.report));

    /// <summary>
    /// Either form matches, so a known long link resolves to itself.
    /// </summary>
    private void Open(string link) => line.Call(
        db => db.Text($"SELECT long FROM links WHERE short = {link} OR long = {link}"),
        target =>
        {
            if (target is null)
                Log.error("The link that opened the game is not one that this backend made.");
            else
                _received?.Invoke(target);
        },
        error => Log.error($"The link that opened the game could not be followed. {error.report}"));
}
