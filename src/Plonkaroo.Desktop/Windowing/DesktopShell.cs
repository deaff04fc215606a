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

    public void OpenUrl(string url, Action failed)
    {
        // The system's opener also runs programs, so it is only ever handed a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || !IsPage(page))
        {
            EngineLog.Error($"'{url}' is not the address of a page.");
            failed();
            return;
        }

        try
        {
            if (Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }) is not { } opener)
                return;

            // An opener that finds no browser says so only by the way it ends.
            opener.EnableRaisingEvents = true;
            opener.Exited += (_, _) =>
            {
                int code = opener.ExitCode;
                opener.Dispose();
                if (code == 0)
                    return;
                EngineLog.Error($"Could not open {url}: the opener ended with {code}.");
                failed();
            };
        }
        catch (Win32Exception error)
        {
            EngineLog.Error($"Could not open {url}: {error.Message}");
            failed();
        }
    }

    private static bool IsPage(Uri address) =>
        address.Scheme is "http" or "https" or "mailto" || (address.IsFile && Path.GetExtension(address.LocalPath) == ".html");
}
