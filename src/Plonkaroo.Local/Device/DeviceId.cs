namespace Plonkaroo.Local;

/// <summary>Each data folder is a device of its own. Its id is drawn once and says nothing about the computer.</summary>
internal static class DeviceId
{
    private const string FileName = "device.json";

    public static string Of(DataFolder folder)
    {
        if (folder.ReadJson<string>(FileName) is { Length: > 0 } known)
            return known;

        // The id it held may still be the only way into an account, so a file that gives none is kept, not replaced.
        var id = Secrets.NewToken();
        if (folder.SetAside(FileName, "damaged"))
            folder.WriteJson(FileName, id);
        return id;
    }
}
