namespace Plonkaroo.Playtest;

public sealed partial class Driver
{
    /// <summary>Long enough for any panel to finish arriving.</summary>
    private const double SettlingSeconds = 0.8;

    private readonly DrawList _list = new();

    /// <summary>
    /// Raised for each label that does not fit in a picture, and each control that the edge of the screen cuts. With no listener,
    /// either is a failure.
    /// </summary>
    public event Action<string>? Overflowed;

    /// <summary>Raised with the name of each picture, once the screen has settled.</summary>
    public event Action<string>? Pictured;

    /// <summary>The draw list of the last frame. It is the same list each time.</summary>
    public DrawList Draw()
    {
        Host.Draw(_list);
        return _list;
    }

    /// <summary>Lets the screen settle, checks that its texts fit and, given a <see cref="Viewer"/>, saves it as NAME.png.</summary>
    /// <param name="settle">0 catches the screen as it is.</param>
    public void Picture(string name, double settle = SettlingSeconds)
    {
        Wait(settle);
        var list = Draw();
        Options.Viewer?.Save(list, name);
        Pictured?.Invoke(name);
        ThrowFaults();
        var overflowing = All<Label>().Where(label => label is { Overflows: true, MayOverflow: false });
        foreach (var label in overflowing.Where(label => IsShownOrScrolled(label.Node)))
        {
            string complaint = $"{name}: \"{label.Text}\" overflows '{label.Node.Path}'.";
            (Overflowed ?? throw Failure(complaint))(complaint);
        }
        foreach (var control in All<Selectable>().Select(selectable => selectable.Node).Where(IsCutByTheScreen))
        {
            var place = control.AsRect.ScreenRect;
            string complaint = $"{name}: '{control.Path}' is cut by the edge of the screen: it spans {place.Min} to {place.Max}.";
            (Overflowed ?? throw Failure(complaint))(complaint);
        }
    }

    /// <summary>
    /// A control that shows only in part, though nothing but the screen's own edge clips it. A list that scrolls may cut its
    /// lines there, for they scroll into view.
    /// </summary>
    private static bool IsCutByTheScreen(Node node) =>
        node is RectNode rect && IsInView(node) && ClipOf(node) == Screen.SafeArea && node.TryGetAbove<ScrollView>() is null
        && !IsWithin(rect.ScreenRect, Screen.SafeArea);

    /// <summary>With a pixel to spare, for the rounding.</summary>
    private static bool IsWithin(Rect rect, Rect area) =>
        rect.Min.X > area.Min.X - 1 && rect.Min.Y > area.Min.Y - 1 && rect.Max.X < area.Max.X + 1 && rect.Max.Y < area.Max.Y + 1;

    /// <summary>What a scroll view in the picture holds further down counts too.</summary>
    private static bool IsShownOrScrolled(Node node) =>
        CanvasGroup.AlphaOf(node) > 0 && IsInView(node.TryGetAbove<ScrollView>()?.Node ?? node);
}
