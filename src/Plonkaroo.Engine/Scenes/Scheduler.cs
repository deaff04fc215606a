namespace Plonkaroo.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    // A component that stops leaves a gap, so that a pass in progress is not disturbed. Gaps close at the end of the frame.
    private static readonly List<Component?> Running = [];
    private static bool _hasGaps;

    public static void Add(Component component)
    {
        component.Slot = Running.Count;
        Running.Add(component);
    }

    public static void Remove(Component component)
    {
        if (component.Slot < Running.Count && Running[component.Slot] == component)
            Running[component.Slot] = null;
        _hasGaps = true;
    }

    /// <summary>Steps the components that run now; one enabled on the way waits for the next pass.</summary>
    public static void Run(Step step)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i]?.RunFrameStep(step);
    }

    /// <summary>Steps the newcomers too, for passes whose result is drawn in this frame.</summary>
    public static void RunToTheEnd(Step step)
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i]?.RunFrameStep(step);
    }

    public static void CloseGaps()
    {
        if (!_hasGaps)
            return;
        _hasGaps = false;
        Running.RemoveAll(static component => component is null);
        for (int i = 0; i < Running.Count; i++)
            Running[i]!.Slot = i;
    }

    public static void Reset() => Running.Clear();
}
