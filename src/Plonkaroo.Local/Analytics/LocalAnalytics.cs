using System.Text.Json;

namespace Plonkaroo.Local;

/// <summary>
/// Writes events as JSON lines. The file and the one before it are kept, and neither grows much past the limit.
/// </summary>
internal sealed class LocalAnalytics(DataFolder folder, Worker worker) : IAnalytics
{
    private const string FileName = "analytics.jsonl";
    private const long FileLimit = 256 * 1024;

    public bool collecting { private get; set; }

    public void checkDependencies(Action<string?> done) => worker.Run(() => done(null));

    public void logEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (collecting)
        {
            var entry = new { time = Clock.UtcNow, name, parameters };
            worker.Run(() => folder.AppendLine(FileName, JsonSerializer.Serialize(entry, DataFolder.Json), FileLimit));
        }
    }
}
