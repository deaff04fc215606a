namespace Plonkaroo.Playtest;

// A path is names joined by slashes. Each is that of a node or of a class of component on it, anywhere under the one before:
// "PopupReward/ok". Where several nodes match, the one in front is meant.
public sealed partial class Driver
{
    /// <summary>The active nodes at a path, in view or not, back to front.</summary>
    public IEnumerable<Node> All(string path) => Find(path);

    /// <inheritdoc cref="All(string)"/>
    public static IEnumerable<Node> Find(string path) => path.Split('/').Aggregate(
        Roots(),
        (above, name) => above
            .SelectMany(node => node.Walk(includeInactive: false).Skip(1))
            .Distinct()
            .Where(node => Is(node, name)));

    /// <summary>The active components of a class, in view or not, back to front.</summary>
    public IEnumerable<T> All<T>() where T : class => Roots().SelectMany(root => root.GetAll<T>());

    public bool Shows(string path) => All(path).Any(IsInView);

    public bool Shows<T>() where T : Component => All<T>().Any(component => IsInView(component.Node));

    /// <summary>Waits until something at the path is in view.</summary>
    public Node WaitFor(string path, double seconds = Patience)
    {
        WaitUntil(() => Shows(path), seconds, $"'{path}' to show");
        return All(path).Last(IsInView);
    }

    public T WaitFor<T>(double seconds = Patience) where T : Component
    {
        WaitUntil(Shows<T>, seconds, $"a {typeof(T).Name} to show");
        return All<T>().Last(component => IsInView(component.Node));
    }

    public void WaitUntilGone(string path, double seconds = Patience) => WaitUntil(() => !Shows(path), seconds, $"'{path}' to go");

    public void WaitUntilGone<T>(double seconds = Patience) where T : Component =>
        WaitUntil(() => !Shows<T>(), seconds, $"the {typeof(T).Name} to go");

    /// <summary>What the labels at and under a path say, joined by spaces, once it shows.</summary>
    public string TextOf(string path) => string.Join(' ', WaitFor(path).GetAll<Label>().Select(label => label.Text));

    /// <summary>Active, not faded out and, if it is part of the interface, at least partly on the screen.</summary>
    public static bool IsInView(Node node) =>
        node.ActiveInScene && CanvasGroup.AlphaOf(node) > 0 && (node is not RectNode rect || Touches(rect.ScreenRect, ClipOf(node)));

    /// <summary>The part of the screen that the scroll views and other clips above a node leave to it.</summary>
    private static Rect ClipOf(Node node) => node.Parent?.TryGetAbove<RectClip>() is { } clip
        ? clip.Node.AsRect.ScreenRect.Intersect(ClipOf(clip.Node))
        : Screen.SafeArea;

    /// <summary>A page that waits just beside the screen must not count, whatever the rounding.</summary>
    private static bool Touches(Rect rect, Rect area) => rect.Overlaps(Rect.Between(area.Min + Vector2.One, area.Max - Vector2.One));

    private static IEnumerable<Node> Roots() => [Stage.Scene, Stage.Lasting];

    private static bool Is(Node node, string name) =>
        node.Name == name || node.Components.Any(component => component.GetType().Name == name);

    private IEnumerable<string> Panels() =>
        All<Canvas>().SelectMany(canvas => canvas.Node.Children).Where(IsInView).Select(node => node.Name);
}
