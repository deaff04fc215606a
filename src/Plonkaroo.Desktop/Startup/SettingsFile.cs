using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plonkaroo.Desktop;

/// <summary>The optional file of the data folder that overrides some of the <see cref="Settings"/>.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="StartupException">The file is there but wrong. Its values may be secret, so none is quoted.</exception>
    public static Settings Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return Path.Exists(path)
                ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? throw new JsonException()
                : new Settings();
        }
        catch (JsonException error)
        {
            // The parser's own failures come wrapped, with the place where the text stopped making sense.
            string reason = error switch
            {
                { InnerException: JsonException } => "the JSON is broken",
                { Path: ['$', '.', .. var name] } => $"'{name}' is not a known setting with a valid value",
                _ => "it is not a valid JSON object",
            };
            throw new StartupException($"{path}, line {(error.LineNumber ?? 0) + 1}: {reason}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartupException($"cannot read {path}: {error.Message}");
        }
    }
}
