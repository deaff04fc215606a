/*
 * Holds the shared list that drives tweens frame by frame. A tween enters it through Add from its
 * own constructor, so creating one is enough to start it. Update advances those that no sequence
 * has taken, then drops the ones that are done. The extension methods wrap Tween.To and set the
 * animated object as target, which is what lets Kill find them by that object.
 */
namespace Plonkaroo.Engine;

/// <summary>Every tween under way, and the usual ones by name.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>
    /// Killed tweens still count here until the next Update removes them.
    /// </summary>
    public static int Count => All.Count;

    /// <summary>Kills the tweens that have this target or this id, also inside sequences.</summary>
    public static void Kill(object targetOrId)
    {
        // Killing just clears IsActive and leaves the list alone, so the loop stays valid.
        foreach (var tween in All)
            KillIfMatching(tween, targetOrId);
    }

    public static void KillAll() => All.ForEach(tween => tween.Kill());

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).SetTarget(node);

    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tween.To(() => node.X, value => node.X = value, to, seconds).SetTarget(node);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.To(() => node.Y, value => node.Y = value, to, seconds).SetTarget(node);

    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, to, seconds).SetTarget(node);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Scale, value => node.Scale = value, to, seconds).SetTarget(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenAlpha(this IFadeable target, float to, float seconds) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, to, seconds).SetTarget(target);

    public static Tween TweenColor(this ITintable target, Color to, float seconds) =>
        Tween.To(() => target.Color, value => target.Color = value, to, seconds).SetTarget(target);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Tween.To(() => source.Volume, value => source.Volume = value, to, seconds).SetTarget(source);

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void KillIfMatching(Tween tween, object targetOrId)
    {
        // Equals compares by value where the type defines it, so an equal string works as an id. A
        // match on a sequence ends it whole; otherwise the search goes on inside it.
        if (targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id))
            tween.Kill();
        else
            (tween as Sequence)?.KillInside(targetOrId);
    }

    internal static void Update()
    {
        // The count is taken once and the loop runs by index because callbacks may add tweens:
        // with 3 at the start, a fourth added meanwhile waits for the next Update.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (!All[i].IsInSequence)
                All[i].Update();
        }
        // Removal comes after the loop, so indices don't shift while tweens run.
        All.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    /// <summary>
    /// Forgets the tweens without killing them: IsActive keeps its value and no callback runs.
    /// </summary>
    internal static void Reset() => All.Clear();
}
