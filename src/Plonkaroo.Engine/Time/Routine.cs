/*
 * Steps an iterator at most once a frame, and only when the wait it last yielded is over; Stop,
 * the end of the steps or an exception ends it for good.
 */
namespace Plonkaroo.Engine;

/// <summary>Work that resumes across frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool first = false)
    {
        try
        {
            // The first call must skip the wait, as Current means nothing before the first
            // MoveNext.
            if (!IsRunning || (!first && (_lastFrame == Time.Frame || !_steps.Current.IsOver)))
                return;
            _lastFrame = Time.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Faults.Report($"A routine of {Owner.GetType().Name}", error);
        }
    }
}
