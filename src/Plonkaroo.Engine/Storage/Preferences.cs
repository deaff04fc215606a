/*
 * Holds string pairs in a dictionary that Open fills from a JSON file and Flush writes back.
 * Setting or removing a value touches only memory and marks it as changed, so whatever came after
 * the last successful Flush is lost when the process ends. Open has to run first, since it sets
 * the path and replaces all values held so far.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plonkaroo.Engine;

/// <summary>Small values by key, kept in memory and written to the data folder on <see cref="Flush"/>.</summary>
public static partial class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> _values = [];
    private static string _path = "";
    private static bool _changed;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that does not parse as an int, such as "1.5" or "3000000000", gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _values[key] = value;
        _changed = true;
    }

    /// <summary>
    /// Removing an absent key changes nothing, and the |= keeps an earlier unsaved change marked.
    /// </summary>
    public static void Remove(string key) => _changed |= _values.Remove(key);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes what has changed. After a failure the next flush tries again.</summary>
    public static void Flush()
    {
        if (_changed)
            _changed = !SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Json.Default.DictionaryStringString));
    }

    internal static void Open(string folder)
    {
        (_path, _values, _changed) = (Path.Combine(folder, FileName), [], false);
        try
        {
            if (File.Exists(_path))
                _values = JsonSerializer.Deserialize(File.ReadAllBytes(_path), Json.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            // The values stay empty and unchanged, so Flush writes no new file until something is
            // set.
            SafeFile.SetAside(_path, "damaged");
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
