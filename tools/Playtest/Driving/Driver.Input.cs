namespace Plonkaroo.Playtest;

// Everything here goes through the engine's pointer and keyboard. Points are screen pixels, y up.
public sealed partial class Driver
{
    /// <summary>Pixels a frame. Above it a button is still arriving; below it, it only breathes.</summary>
    private const float RestingSpeed = 1.5f;

    /// <summary>Waits until the pointer can reach something at the path, scrolling to it if need be, and clicks it.</summary>
    public void Press(string path, double seconds = Patience) => Tap(Reach(() => All(path), $"'{path}'", seconds));

    public void Press(Node node, double seconds = Patience) => Tap(Reach(() => [node], $"'{node.Path}'", seconds));

    /// <summary>Puts the finger down on something, until <see cref="PointerUp"/>.</summary>
    public void Hold(string path) => PointerDown(Reach(() => All(path), $"'{path}'", Patience));

    /// <summary>Clicks something at the path if a click gets through to it and it has come to rest, as a player who sees it.</summary>
    /// <returns>False when it is out of reach or still moving, and nothing was clicked.</returns>
    public bool TryPress(string path)
    {
        if (All(path).LastOrDefault(node => Obstacle(node) is null) is not { } node)
            return false;
        var point = CentreOf(node);
        Step();
        if (Obstacle(node) is not null || (CentreOf(node) - point).Length() >= RestingSpeed)
            return false;
        Tap(CentreOf(node));
        return true;
    }

    /// <summary>Whether a click on it would get through right now.</summary>
    public bool CanPress(string path) => All(path).Any(node => Obstacle(node) is null);

    /// <summary>Everything that a click would get through to right now, back to front.</summary>
    public IEnumerable<Node> Pressable() =>
        All<IPointerDownHandler>().Select(handler => ((Component)handler).Node).Distinct().Where(node => Obstacle(node) is null);

    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    /// <summary>Puts the finger down, or moves it if it is down already, and runs a frame.</summary>
    public void PointerDown(Vector2 point)
    {
        Pointer.Push(point, down: true);
        Step();
    }

    public void PointerUp()
    {
        Pointer.Push(Pointer.Position, down: false);
        Step();
    }

    double IFinger.FramesPerSecond => Options.FramesPerSecond;

    void IFinger.Down(Vector2 point) => PointerDown(point);

    void IFinger.Up() => PointerUp();

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        int frames = Math.Max(1, (int)(seconds * Options.FramesPerSecond));
        for (int frame = 0; frame <= frames; frame++)
            PointerDown(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp();
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Pointer.Push(point, down: false);
        Pointer.PushWheel(notches);
        Step();
    }

    /// <summary>Clicks a text input and types after what it holds.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Key(EditKey.End);
        Type(text);
    }

    public void Type(string text)
    {
        Keyboard.Push(Keystroke.Typed(text));
        Step();
    }

    public void Key(EditKey key)
    {
        Keyboard.Push(new Keystroke(key));
        Step();
    }

    public static Vector2 CentreOf(Node node) =>
        node is RectNode rect ? rect.ScreenRect.Center : Camera.Main!.WorldToScreen(node.WorldPosition);

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what, double seconds)
    {
        Vector2? point = null;
        bool IsAtRest()
        {
            var before = point;
            Node[] nodes = [.. candidates()];
            point = nodes.LastOrDefault(node => Obstacle(node) is null) is { } free ? CentreOf(free) : null;
            if (point is null && nodes is [.., var front])
                ScrollTowards(front);
            return (point - before)?.Length() < RestingSpeed;
        }

        if (TryWaitUntil(IsAtRest, seconds))
            return point!.Value;
        string reason = candidates().LastOrDefault() is { } node ? Obstacle(node) ?? "it keeps moving" : "nothing active is there";
        throw Failure($"Cannot press {what}: {reason}.");
    }

    /// <returns>Why a click on the middle of a node would not reach it, or null.</returns>
    internal static string? Obstacle(Node node)
    {
        var centre = CentreOf(node);
        if (!ClipOf(node).Contains(centre))
            return "it is off the screen";
        if (!IsInView(node))
            return "it is hidden";
        if (Canvas.PressTarget(centre) is not { } target || !(target.IsUnder(node) || target == node.TryGetAbove<Selectable>()?.Node))
        {
            return Canvas.HitTest(centre) is { } hit && !hit.IsUnder(node)
                ? $"the click would go to '{hit.Path}'"
                : "it takes no clicks";
        }
        return target.TryGet<Selectable>() is { IsInteractable: false } ? "it is disabled" : null;
    }

    private static void ScrollTowards(Node node)
    {
        if (node.Parent?.TryGetAbove<ScrollView>()?.Node is not RectNode view || Time.Frame % 6 != 0)
            return;
        Pointer.Push(view.ScreenRect.Center, down: false);
        Pointer.PushWheel(MathF.Sign(CentreOf(node).Y - view.ScreenRect.Center.Y));
    }
}
