namespace Plonkaroo.Playtest;

public sealed partial class Driver
{
    /// <summary>Long enough for any panel to finish arriving.</summary>
    private const double SettlingSeconds = 0.8;

    private readonly DrawList _list = new();

    /// <summary>Raised for each label that does not fit in a picture. With no listener, such a label is a failure.</summary>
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
    }

    /// <summary>What a scroll view in the picture holds further down counts too.</summary>
    private static bool IsShownOrScrolled(Node node) =>
        CanvasGroup.AlphaOf(node) > 0 && IsInView(node.TryGetAbove<ScrollView>()?.Node ?? node);
}
