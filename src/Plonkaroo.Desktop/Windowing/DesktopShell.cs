using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>The system's clipboard and browser. It needs the window to be open.</summary>
internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        // The system's opener also runs programs, so it is only ever handed a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || !IsPage(page))
        {
            EngineLog.Error($"'{url}' is not the address of a page.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Error($"Could not open {url}: {error.Message}");
        }
    }

    private static bool IsPage(Uri address) =>
        address.Scheme is "http" or "https" or "mailto" || (address.IsFile && Path.GetExtension(address.LocalPath) == ".html");
}
