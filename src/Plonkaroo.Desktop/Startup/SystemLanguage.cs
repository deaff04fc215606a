/*
 * Picks French or English from the Windows interface language, or elsewhere from the locale
 * variables.
 */
using System.Runtime.InteropServices;

namespace Plonkaroo.Desktop;

/// <summary>The user's language. The program runs without culture data, so the system is asked directly.</summary>
internal static partial class SystemLanguage
{
    /// <summary>
    /// The low ten bits hold the language without its region: 0x040c and 0x0c0c both give 0x0c.
    /// </summary>
    private const int WindowsLanguageMask = 0x3ff;
    private const int WindowsFrench = 0x0c;

    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The first variable that isn't empty decides alone: "fr_CA.UTF-8" gives "fr", while "C" isn't
    /// two letters and gives "en".
    /// </summary>
    public static string Code => OperatingSystem.IsWindows()
        ? (GetUserDefaultUILanguage() & WindowsLanguageMask) == WindowsFrench ? "fr" : "en"
        : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?.Split('_', '.', ':', '-')[0] is { Length: 2 } code ? code : "en";

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();
}
