using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Threading;

namespace Plonkaroo.Bake;

/// <summary>Brings the content folder up to date: runs the jobs that changed and removes what no job makes any more.</summary>
public sealed class Oven(Repository repository)
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    private readonly string _ledgerPath = Path.Combine(repository.Cache, "ledger.json");

    /// <returns>The names of the jobs that had to run.</returns>
    public IReadOnlyList<string> Bake(IEnumerable<IBakeStep> steps)
    {
        using FileStream turn = WaitForTurn();
        var watch = Stopwatch.StartNew();
        BakeJob[] jobs = [.. steps.AsParallel().AsOrdered().SelectMany(step => step.Plan(repository))];
        Dictionary<string, Receipt> before = ReadLedger();
        var ledger = new ConcurrentDictionary<string, Receipt>(
            from job in jobs
            let receipt = before.GetValueOrDefault(job.Name)
            where receipt?.Fingerprint == job.Fingerprint && receipt.Files.All(file => File.Exists(InContent(file)))
            select KeyValuePair.Create(job.Name, receipt));
        BakeJob[] due = [.. jobs.Where(job => !ledger.ContainsKey(job.Name))];

        // Struck off first: a job that is cut short has files that match neither its old sources nor its new ones.
        WriteLedger(ledger);
        try
        {
            Parallel.ForEach(
                Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => ledger[job.Name] = Run(job));
        }
        finally
        {
            WriteLedger(ledger);
        }

        RemoveAllBut(ledger.Values.SelectMany(receipt => receipt.Files));
        Console.WriteLine($"Baked {due.Length} of {jobs.Length} items in {watch.Elapsed.TotalSeconds:0.0} s.");
        return [.. due.Select(job => job.Name)];
    }

    private Receipt Run(BakeJob job)
    {
        List<string> files = [];
        foreach (BakedFile file in job.Make())
        {
            WholeFile.Write(InContent(file.Path), file.Bytes);
            files.Add(file.Path);
        }
        return new Receipt(job.Fingerprint, files);
    }

    private void RemoveAllBut(IEnumerable<string> files)
    {
        foreach (string stale in Repository.FilesUnder(repository.Content).Except(files.Select(InContent)))
        {
            File.Delete(stale);
        }
    }

    private string InContent(string file) => Path.GetFullPath(file, repository.Content);

    /// <summary>Two builds at once, a Debug and a Release one say, share the content folder.</summary>
    private FileStream WaitForTurn()
    {
        Directory.CreateDirectory(repository.Cache);
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            try
            {
                return File.Open(Path.Combine(repository.Cache, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waiting.Elapsed < LongestWait)
            {
                // The other bake still runs.
            }
        }
    }

    private Dictionary<string, Receipt> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Receipt>>(File.ReadAllBytes(_ledgerPath)) ?? [];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return [];
        }
    }

    private void WriteLedger(IDictionary<string, Receipt> ledger) =>
        WholeFile.Write(_ledgerPath, JsonSerializer.SerializeToUtf8Bytes(ledger));

    private sealed record Receipt(string Fingerprint, List<string> Files);
}
