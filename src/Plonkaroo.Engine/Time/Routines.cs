/*
 * Start runs a routine's first step at once, and Update resumes the listed ones; StopAll only
 * marks routines, which Update removes after its pass.
 */
namespace Plonkaroo.Engine;

/// <summary>Every routine under way.</summary>
public static class Routines
{
    private static readonly List<Routine> All = [];

    public static int Count => All.Count;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.NodeIsActive)
        {
            routine.Stop();
            return routine;
        }
        All.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Update()
    {
        // A step may start another routine, which would break a foreach; the count taken
        // beforehand leaves the newcomer for the next Update.
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].Resume();
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => All.Clear();
}
