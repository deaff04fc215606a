namespace Plonkaroo.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a page to the system's browser.</summary>
    /// <param name="failed">Called, perhaps later and from another thread, when the page could not be opened.</param>
    void OpenUrl(string url, Action failed);
}

/// <summary>A shell that only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether a browser is there to open pages; without one, every page fails at once.</summary>
    public bool HasBrowser { get; set; } = true;

    public void OpenUrl(string url, Action failed)
    {
        if (HasBrowser)
            OpenedUrls.Add(url);
        else
            failed();
    }
}
