using System.Collections.Concurrent;
using System.Threading;

namespace Plonkaroo.Local;

/// <summary>Runs jobs one after the other, on a thread of its own or, when inline, at once.</summary>
internal sealed class Worker : IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Thread? _thread;

    public Worker(string name, bool inline)
    {
        if (!inline)
        {
            _thread = new Thread(RunJobs) { Name = name, IsBackground = true };
            _thread.Start();
        }
    }

    /// <summary>Hands an answer to the main thread, which takes it at its next fixed step.</summary>
    public static void Answer(Action answer) => Core.instance.runOnMainThread(answer.Invoke);

    public void Run(Action job)
    {
        if (_thread is null || _jobs.IsAddingCompleted)
            RunGuarded(job);
        else
            _jobs.Add(job);
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread?.Join(ClosingPatience);
    }

    private void RunJobs()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
            RunGuarded(job);
    }

    private static void RunGuarded(Action job)
    {
        try
        {
            job();
        }
        catch (Exception error)
        {
            Log.error($"A local service failed: {error}");
        }
    }
}
