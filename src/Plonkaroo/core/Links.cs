using System.Text.RegularExpressions;

namespace Plonkaroo;

/// <summary>Opens pages in the system's browser. When one cannot open, a message box gives the player its address.</summary>
public static class Links
{
    // Where a long address may go on to the next line: after its slashes, dots and the like.
    private static readonly Regex re_break = new(@"(?<=[/.\-_?&=#])(?=.)");

    public static void open(string a_url) =>
        Host.Platform.Shell.OpenUrl(a_url, () => Core.instance.runOnMainThread(() => _tell(a_url)));

    private static void _tell(string a_url)
    {
        string address = re_break.Replace(a_url, TextLayout.ZeroWidthSpace.ToString());
        Core.instance.message(
            true, Strings.strArgs(Strings.getString("msg.link.failed"), address), Strings.getString("title.link.failed"),
            Strings.getString("button.ok"), null, null, true);
    }
}
