using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plonkaroo.Local;

/// <summary>
/// The services' small files. One that cannot be read counts as missing; every failure is logged, none is thrown.
/// </summary>
internal sealed class DataFolder(string root)
{
    /// <summary>These files are for people to read and edit: comments are allowed and accents are left alone.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string PathOf(string name) => Path.Combine(root, name);

    public bool Has(string name) => File.Exists(PathOf(name));

    public T? ReadJson<T>(string name)
        where T : class
    {
        T? value = null;
        try
        {
            if (Has(name))
                Try("read", name, path => value = JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json));
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which may hold a secret.
            Log.error($"{PathOf(name)} is malformed near line {error.LineNumber + 1} and is ignored.");
        }

        return value;
    }

    /// <summary>Replaces a file in one step, so that a crash leaves either the old or the new one.</summary>
    public void WriteJson<T>(string name, T value) => Try("write", name, path =>
    {
        Directory.CreateDirectory(root);
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Json));
    });

    /// <summary>Renames a file to <c>NAME.reason</c>, so that the next write does not replace it. False when it stays.</summary>
    public bool SetAside(string name, string reason) => SafeFile.SetAside(PathOf(name), reason);

    /// <summary>
    /// Adds a line to a file; one that has reached the limit first takes the place of the previous ".old" file.
    /// </summary>
    public bool AppendLine(string name, string line, long limit = long.MaxValue) => Try("write", name, path =>
    {
        Directory.CreateDirectory(root);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
            file.MoveTo(path + ".old", overwrite: true);

        File.AppendAllText(path, line + '\n');
    });

    public void Delete(string name) => Try("delete", name, File.Delete);

    private bool Try(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.error($"Could not {verb} {PathOf(name)}: {error.Message}");
            return false;
        }
    }
}
