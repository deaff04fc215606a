/*
 * Reads the file on the worker and keeps the values until the caller's cache time has passed.
 */
using System.Text.Json;

namespace Plonkaroo.Local;

/// <summary>Remote configuration from an optional file that holds one JSON object.</summary>
internal sealed class LocalRemoteConfig(DataFolder folder, Worker worker) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private Dictionary<string, string>? _values;
    private DateTimeOffset _fetchedAt;

    public void fetch(TimeSpan cache, Action<IReadOnlyDictionary<string, string>?> done)
    {
        var now = Clock.UtcNow;
        worker.Run(() =>
        {
            // The absolute difference also forces a new read when the clock has been set back by
            // at least the cache time. A null result is not kept: the next fetch reads again.
            if (_values is null || (now - _fetchedAt).Duration() >= cache)
                (_values, _fetchedAt) = (Read(), now);

            done(_values);
        });
    }

    /// <summary>
    /// A missing file gives an empty set, not null. Values become plain text: 5 gives "5", but true
    /// gives "True".
    /// </summary>
    private Dictionary<string, string>? Read() => folder.Has(FileName)
        ? folder.ReadJson<Dictionary<string, JsonElement>>(FileName)?.ToDictionary(it => it.Key, it => $"{it.Value}")
        : [];
}
