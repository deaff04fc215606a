namespace Plonkaroo.Local;

/// <summary>Each data folder is a device of its own. Its id is drawn once and says nothing about the computer.</summary>
internal static class DeviceId
{
    private const string FileName = "device.json";

    public static string Of(DataFolder folder)
    {
        if (folder.ReadJson<string>(FileName) is { Length: > 0 } known)
            return known;

        var id = Secrets.NewToken();
        folder.WriteJson(FileName, id);
        return id;
    }
}
