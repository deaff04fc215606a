/*
 * Shares by copying the text to the clipboard; the title goes only to the sheet.
 */
namespace Plonkaroo.Local;

internal sealed class ClipboardShare(IServiceSheets sheets) : IShare
{
    public void share(string title, string text)
    {
        Host.Platform.Shell.Clipboard = text;
        sheets.showCopied(title);
    }
}
