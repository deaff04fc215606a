namespace Plonkaroo.Engine;

/// <summary>The keys that edit a text.</summary>
public enum EditKey { None, Backspace, Delete, Left, Right, Home, End, Enter, Tab, Escape, Paste }

/// <summary>Typed text, or an editing key. A held key repeats at the platform's rate.</summary>
public readonly record struct Keystroke(EditKey Key, string Text = "")
{
    public static Keystroke Typed(string text) => new(EditKey.None, text);
}

public static class Keyboard
{
    private static readonly List<Keystroke> Pending = [];
    private static readonly List<Keystroke> Current = [];

    /// <summary>What was typed since the last frame, in order.</summary>
    public static IReadOnlyList<Keystroke> Strokes => Current;

    public static void Push(Keystroke stroke) => Pending.Add(stroke);

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Pending);
        Pending.Clear();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Current.Clear();
    }
}
